using System.Buffers.Binary;
using System.Text;

namespace Quorvantelis.Game;

/// <summary>Reads the little-endian values of a data file. Nothing is ever allocated on the word of a count alone.</summary>
public sealed class DataReader(byte[] bytes)
{
    private const int LongestLengthPrefix = 5;

    private int m_position;

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public bool Flag() => Int() != 0;

    public Vector3 Vector() => new(Float(), Float(), Float());

    public string Text()
    {
        long length = 0;
        for (var group = 0; group < LongestLengthPrefix; group++)
        {
            var part = Take(1)[0];
            length |= (long)(part & 0x7F) << (7 * group);
            if (part < 0x80)
            {
                return Encoding.UTF8.GetString(Take(length));
            }
        }
        throw new InvalidDataException($"the length of the text before byte {m_position} never ends");
    }

    /// <summary>Appends a list's elements as they are read, leaving out those for which <paramref name="element"/> gives null.</summary>
    public List<T> List<T>(List<T> into, Func<DataReader, T?> element)
    {
        var count = Int();
        if (count < 0)
        {
            throw new InvalidDataException($"the list before byte {m_position} has {count} elements");
        }

        for (var i = 0; i < count; i++)
        {
            if (element(this) is { } read)
            {
                into.Add(read);
            }
        }
        return into;
    }

    private ReadOnlySpan<byte> Take(long count)
    {
        if (count > bytes.Length - m_position)
        {
            throw new InvalidDataException($"it ends early, at byte {bytes.Length}");
        }

        var taken = bytes.AsSpan(m_position, (int)count);
        m_position += taken.Length;
        return taken;
    }
}
