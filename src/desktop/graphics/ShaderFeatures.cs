namespace Quorvantelis.Desktop;

/// <summary>What a draw needs of its shader. Each combination is compiled apart, so no pixel pays for what it does not use.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Sprite = 1 << 0,
    Screen = 1 << 1,
    DepthOnly = 1 << 2,
    Skinned = 1 << 3,
    Lit = 1 << 4,
    Textured = 1 << 5,
    Shadowed = 1 << 6,
    Blob = 1 << 7,
    Glossy = 1 << 8,
    Toned = 1 << 9,
    Hazy = 1 << 10,
    Palette = 1 << 11,
}
