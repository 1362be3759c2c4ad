namespace Quorvantelis.Content.Modelling;

/// <summary>The paints of the toy town. On a course the first three are signals, and nothing else there may wear them.</summary>
public static class Palette
{
    /// <summary>Kills: spikes, saws, low ceilings.</summary>
    public static readonly Color Red = new(0xF0483E);

    /// <summary>Use me: cling walls, hangers, ropes, springs.</summary>
    public static readonly Color Amber = new(0xFFB627);

    /// <summary>Dash through.</summary>
    public static readonly Color Violet = new(0x9B6BDF);

    public static readonly Color Ink = new(0x3E445A);
    public static readonly Color Cream = new(0xFFF6E5);
    public static readonly Color Green = new(0x4CC779);
    public static readonly Color Blue = new(0x3FA9F5);

    public static readonly Color White = new(0xFFFFFF);
    public static readonly Color Night = new(0x262A40);
    public static readonly Color Slate = new(0x6B7591);
    public static readonly Color Steel = new(0xBAC6D8);
    public static readonly Color Navy = new(0x2F4B8F);
    public static readonly Color Sky = new(0xA5DEFA);
    public static readonly Color Teal = new(0x1FB5B0);
    public static readonly Color Mint = new(0x9FE8C4);
    public static readonly Color Leaf = new(0x5FAE4B);
    public static readonly Color Lemon = new(0xFFE45C);
    public static readonly Color Gold = new(0xF5C542);
    public static readonly Color Orange = new(0xFF8A3D);
    public static readonly Color Coral = new(0xFF8577);
    public static readonly Color Pink = new(0xFF8FC0);
    public static readonly Color Berry = new(0xD1345B);
    public static readonly Color Plum = new(0x6A3D7C);
    public static readonly Color Sand = new(0xF0D9A8);
    public static readonly Color Wood = new(0xC98F56);
    public static readonly Color Bark = new(0x7A4B32);
}
