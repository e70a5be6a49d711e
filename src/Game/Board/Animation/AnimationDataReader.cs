using System.Buffers.Binary;
using System.Text;

namespace Game.Animations;

/// <summary>A cursor over the bytes of the baked animations.</summary>
public sealed class AnimationDataReader(byte[] data)
{
    private const float StepsPerUnit = 10000;

    // The one value outside the fixed-point range that can be stored.
    private const float Largest = 100;

    private int _index;

    public bool IsEnd() => _index >= data.Length;

    public int UnpackInt() => Take(1)[0];

    public string UnpackString() => Encoding.ASCII.GetString(Take(UnpackInt()));

    public float UnpackFloat()
    {
        short steps = BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));
        return steps == short.MaxValue ? Largest : steps / StepsPerUnit;
    }

    public Vector4 UnpackVector(bool isRotate) =>
        new(UnpackFloat(), UnpackFloat(), UnpackFloat(), isRotate ? UnpackFloat() : 0);

    private ReadOnlySpan<byte> Take(int count)
    {
        var bytes = data.AsSpan(_index, count);
        _index += count;
        return bytes;
    }
}
