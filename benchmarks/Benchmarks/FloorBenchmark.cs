/*
 * Draws a fixed scene straight through OpenGL and Skia to give a reference time for a frame. Run
 * sets up a window and context, prepares images, labels and a sphere once, then repeats a 3D pass
 * followed by a Skia pass into the same framebuffer and prints median and p99. MeasureBeside
 * starts this program again with the argument "floor" and reads the median back from its output.
 * The two methods share the text of Verdict, and the printed line is their only link.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using static SDL.SDL3;

namespace Benchmarks;

/// <summary>
/// The floor under a battle frame: as many meshes, sprites and shaped labels as a full battle shows at 540 x 960, drawn
/// with OpenGL and Skia and nothing of the engine in between. The frames benchmark runs it in a process of its own right
/// before and right after the seconds of its battle that it judges, on the same machine at the same moment, and tells how
/// many floors a frame costs.
/// </summary>
internal static unsafe class FloorBenchmark
{
    /// <summary>
    /// Run prints this prefix and MeasureBeside searches for it, so the line's format has to change
    /// in both places.
    /// </summary>
    public const string Verdict = "floor: median ";

    private const int Width = 540;
    private const int Height = 960;
    /// <summary>
    /// The first 100 frames are drawn but dropped from the figures.
    /// </summary>
    private const int WarmUp = 100;
    private const int Frames = 300;
    private const int Cells = 36;
    private const int Limbs = 240;
    private const int SpriteCount = 250;
    private const int LabelCount = 80;

    public static void Run()
    {
        // Set before SDL_Init, which picks the video driver; the offscreen one needs no display.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());
        // These attributes only affect windows and contexts created later. Version 3.3 core is
        // what the shaders' "#version 330 core" asks for.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var window = SDL_CreateWindow("floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null || SDL_GL_CreateContext(window) == null)
            throw new InvalidOperationException(SDL_GetError());
        // Without this the swap could wait for the display, and the times would show its refresh
        // rate.
        SDL_GL_SetSwapInterval(0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // GLX hands out a pointer for any name, so Skia must not be allowed to find EGL functions through it.
        using var skia = GRContext.CreateGl(
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
        );
        // Wraps framebuffer 0, the window's own, so Skia draws over the meshes. The 8 stencil bits
        // repeat the number requested from SDL above.
        using var target = new GRBackendRenderTarget(
            Width,
            Height,
            0,
            8,
            new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8)
        );
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var canvas = surface.Canvas;

        var sprites = Enumerable.Range(0, 100).Select(Sprite).ToArray();
        // Shaped once ahead of the loop, so the frames pay for drawing text and not for shaping
        // it.
        var labels = Enumerable.Range(0, LabelCount).Select(i => Label($"Round {i}")).ToArray();
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        uint program = LitProgram(gl);
        int transform = gl.GetUniformLocation(program, "transform");
        var (sphere, vertexCount) = Sphere(gl);
        var camera =
            Matrix4x4.CreateLookAt(new(0, 22, 16), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(0.785f, Width / (float)Height, 0.3f, 100);

        // Needs the program in use and the sphere bound. The matrix goes over untransposed:
        // System.Numerics multiplies row vectors and stores rows, which GLSL reads as the columns
        // its own multiplication expects.
        void DrawMesh(Vector3 scale, Vector3 position)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(position) * camera;
            gl.UniformMatrix4(transform, 1, false, (float*)&matrix);
            gl.DrawArrays(PrimitiveType.Triangles, 0, vertexCount);
        }

        var times = new List<double>(WarmUp + Frames);
        for (int frame = 0; frame < WarmUp + Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            for (SDL_Event e; SDL_PollEvent(&e); ) { }

            // Skia leaves its own state behind, so the 3D pass sets everything that it relies on.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, Width, Height);
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.Blend);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            gl.FrontFace(FrontFaceDirection.Ccw);
            // Has to precede the clear, which leaves the depth buffer untouched while depth writes
            // are off.
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.UseProgram(program);
            gl.BindVertexArray(sphere);
            for (int cell = 0; cell < Cells; cell++)
                DrawMesh(new(1, 0.15f, 1), new((cell % 6 - 2.5f) * 1.95f, 0, (cell / 6 - 2.5f) * 1.95f));
            // Ten limbs stack up in each of 24 places, 6 across and 4 deep. Limb 73 stands in
            // column 1, row 1 at height 0.4 + 3 * 0.12 = 0.76, and sways sideways with the frame
            // number.
            for (int limb = 0; limb < Limbs; limb++)
            {
                DrawMesh(
                    new(0.3f),
                    new(
                        (limb / 10 % 6 - 2.5f) * 1.95f + 0.3f * MathF.Sin(limb + frame * 0.1f),
                        0.4f + limb % 10 * 0.12f,
                        (limb / 60 - 1.5f) * 1.95f
                    )
                );
            }

            // Skia caches the GL state it last set; the raw calls above changed it, so the cache
            // must be discarded.
            skia.ResetContext();
            for (int i = 0; i < SpriteCount; i++)
            {
                // Ten sprites of 54 fill the width of 540. Rows are 28 apart, so they overlap;
                // from sprite 120 on they sit 200 lower.
                canvas.DrawImage(
                    sprites[i % sprites.Length],
                    SKRect.Create(i % 10 * 54, (i < 120 ? 0 : 200) + i / 10 * 28, 54, 54),
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
            }
            // Five labels a row, 108 apart. Label 39 lies at y = 20 + 7 * 24 = 188 and label 40 at
            // 560 + 8 * 24 = 752.
            for (int i = 0; i < LabelCount; i++)
                canvas.DrawText(labels[i], i % 5 * 108, (i < 40 ? 20 : 560) + i / 5 * 24, white);
            skia.Flush();

            // Waits until the GPU has finished, so the time covers the drawing and not just the
            // queuing of commands.
            gl.Finish();
            SDL_GL_SwapWindow(window);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Warm-up frames are skipped before sorting, while the list is still in frame order. Of
        // the 300 left, indexes 150 and 297 are printed.
        double[] sorted = [.. times.Skip(WarmUp).Order()];
        Console.WriteLine(
            FormattableString.Invariant($"{Verdict}{sorted[Frames / 2]:F1} ms, p99 {sorted[Frames * 99 / 100]:F1} ms")
        );
    }

    /// <summary>Runs the floor in a process of its own, as the game's frames leave no clean state behind them.</summary>
    /// <returns>Its median frame in milliseconds.</returns>
    public static double MeasureBeside()
    {
        var command = new ProcessStartInfo(Environment.ProcessPath!, ["floor"]) { RedirectStandardOutput = true };
        using var floor = Process.Start(command) ?? throw new InvalidOperationException("The floor did not start");
        // Reads to the end before waiting: a child blocked on a full pipe would never exit.
        string output = floor.StandardOutput.ReadToEnd();
        floor.WaitForExit();
        string line =
            output.Split('\n').FirstOrDefault(line => line.StartsWith(Verdict))
            ?? throw new InvalidOperationException($"The floor printed no verdict: {output}");
        // From "floor: median 8.3 ms, p99 9.1 ms" this cuts "8.3", up to the first " ms". The
        // invariant culture matches the one it was printed with.
        return double.Parse(
            line[Verdict.Length..line.IndexOf(" ms", StringComparison.Ordinal)],
            CultureInfo.InvariantCulture
        );
    }

    /// <summary>
    /// Steps of 37 degrees give the 100 sprites different hues; index 10 wraps from 370 to 10.
    /// </summary>
    private static SKImage Sprite(int index)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColor.FromHsl(index * 37 % 360, 80, 50), IsAntialias = true };
        surface.Canvas.DrawRoundRect(3, 3, 58, 58, 14, 14, paint);
        return surface.Snapshot();
    }

    private static SKTextBlob Label(string text)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold), 16);
        using var shaper = new SKShaper(font.Typeface);
        using var builder = new SKTextBlobBuilder();
        var shaped = shaper.Shape(text, font);
        // After shaping, the code points are glyph numbers of this font, which the blob takes as
        // 16-bit values along with their positions.
        builder.AddPositionedRun([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], font, shaped.Points);
        return builder.Build()!;
    }

    private static uint LitProgram(GL gl)
    {
        uint program = gl.CreateProgram();
        // The sphere has radius 1 around the origin, so a vertex's position doubles as its normal.
        Attach(
            ShaderType.VertexShader,
            """
            #version 330 core
            layout(location = 0) in vec3 position;
            uniform mat4 transform;
            out vec3 normal;
            void main() { normal = position; gl_Position = transform * vec4(position, 1); }
            """
        );
        // Faces turned from the light keep a brightness of 0.45; those facing it reach about 1.
        Attach(
            ShaderType.FragmentShader,
            """
            #version 330 core
            in vec3 normal;
            out vec4 colour;
            void main() { colour = vec4(vec3(0.45 + 0.55 * max(dot(normalize(normal), vec3(0.34, 0.84, 0.42)), 0.0)), 1); }
            """
        );
        gl.LinkProgram(program);
        return program;

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }

    /// <summary>A coarse sphere of 8 rings and 8 slices, as triangles.</summary>
    private static (uint Array, uint Count) Sphere(GL gl)
    {
        // Ring 0 is the top pole and ring 8 the bottom one. Slice 8 is a full turn and meets slice
        // 0, which closes the sphere.
        static Vector3 At(int ring, int slice) =>
            new(
                float.SinPi(ring / 8f) * float.CosPi(slice / 4f),
                float.CosPi(ring / 8f),
                float.SinPi(ring / 8f) * float.SinPi(slice / 4f)
            );

        var vertices = new List<Vector3>();
        for (int r = 0; r < 8; r++)
        {
            // Two triangles a patch, 8 * 8 * 6 = 384 vertices, wound counter-clockwise as seen
            // from outside; the other way round, face culling would remove the visible side. At
            // the poles one triangle of each pair collapses to nothing.
            for (int s = 0; s < 8; s++)
                vertices.AddRange([At(r, s), At(r, s + 1), At(r + 1, s), At(r + 1, s), At(r, s + 1), At(r + 1, s + 1)]);
        }

        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, vertices.ToArray().AsSpan(), BufferUsageARB.StaticDraw);
        // Attribute 0 is the shader's position: three floats, 12 bytes apart. The bound vertex
        // array records this, so drawing only needs the array bound again.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, null);
        gl.EnableVertexAttribArray(0);
        return (array, (uint)vertices.Count);
    }
}
