using System.Runtime.CompilerServices;

namespace Quorvantelis.Game;

/// <summary>Carries fields into or out of a save image, so that one description of the layout serves both directions.</summary>
internal sealed class SaveStream(BinaryReader? reader, BinaryWriter? writer)
{
    /// <summary>The number that is added to every shifted field, so that no two images show a value the same way.</summary>
    public int m_offset;

    public bool IsReading => reader is not null;

    public void Plain(ref bool value)
    {
        value = reader?.ReadBoolean() ?? value;
        writer?.Write(value);
    }

    public void Plain(ref int value)
    {
        value = reader?.ReadInt32() ?? value;
        writer?.Write(value);
    }

    public void Plain(ref long value)
    {
        value = reader?.ReadInt64() ?? value;
        writer?.Write(value);
    }

    public void Shifted(ref int value)
    {
        value = unchecked(reader?.ReadInt32() - m_offset) ?? value;
        writer?.Write(unchecked(value + m_offset));
    }

    public void Shifted(ref float value)
    {
        value = reader?.ReadSingle() - m_offset ?? value;
        writer?.Write(value + m_offset);
    }

    public void Shifted(ref Vector2 value)
    {
        Shifted(ref value.X);
        Shifted(ref value.Y);
    }

    public void Shifted<T>(ref T value) where T : struct, Enum => Shifted(ref Unsafe.As<T, int>(ref value));

    public void Shifted(CryptInt holder)
    {
        var value = holder.Get();
        Shifted(ref value);
        holder.Set(value);
    }

    public void Shifted(CryptFloat holder)
    {
        var value = holder.Get();
        Shifted(ref value);
        holder.Set(value);
    }

    /// <summary>A count and that many integers. On reading, each goes to <paramref name="add"/>; a count below 1 gives none.</summary>
    public void Shifted(IReadOnlyList<int> values, Action<int> add)
    {
        var count = values.Count;
        Shifted(ref count);
        for (var i = 0; i < count; i++)
        {
            var value = IsReading ? 0 : values[i];
            Shifted(ref value);
            if (IsReading)
            {
                add(value);
            }
        }
    }
}
