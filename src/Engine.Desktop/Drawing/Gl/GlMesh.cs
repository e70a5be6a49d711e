/*
 * Uploads a packed mesh once into a vertex and an index buffer and records their layout in a
 * vertex array, so that drawing has only that array to bind.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;
    /// <summary>
    /// Counted from the start of the index buffer, so the outlined triangles must come first in it.
    /// </summary>
    private readonly uint _outlinedIndexCount;
    private readonly long _bytes;

    public GlMesh(GL gl, PackedMesh packed)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (_indexCount, _outlinedIndexCount) = ((uint)packed.Indices.Count, (uint)packed.OutlinedIndexCount);

        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<PackedVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(packed.Vertices), GLEnum.StaticDraw);
        // The vertex array remembers this binding, so it must be bound by now; Draw binds no index
        // buffer itself.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(packed.Indices), GLEnum.StaticDraw);

        _bytes = (long)packed.Vertices.Count * sizeof(PackedVertex) + (long)packed.Indices.Count * sizeof(int);
        UploadMemory.AddMesh(_bytes);

        uint stride = (uint)sizeof(PackedVertex);
        // The offsets must follow PackedVertex's layout: three floats fill bytes 0 to 11, and the
        // four-byte attributes start at 12, 16, 20 and 24.
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 4, GLEnum.Byte, true, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, (void*)16);
        gl.VertexAttribPointer(3, 4, GLEnum.Byte, true, stride, (void*)20);
        // The integer variant hands the shader the bits unconverted, while the normalized
        // attributes above arrive as fractions: an unsigned byte of 255 becomes 1.
        gl.VertexAttribIPointer(4, 1, GLEnum.UnsignedInt, stride, (void*)24);
        for (uint attribute = 0; attribute <= 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public bool HasTriangles(bool outlinedOnly) => (outlinedOnly ? _outlinedIndexCount : _indexCount) > 0;

    public void Draw(bool outlinedOnly)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(GLEnum.Triangles, outlinedOnly ? _outlinedIndexCount : _indexCount, GLEnum.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
        UploadMemory.AddMesh(-_bytes, -1);
    }
}
