namespace Quorvantelis.Content.Scenery;

/// <summary>The parts of the backdrop that the time of day paints; <see cref="Land"/> tints whatever has colours of its own.</summary>
internal enum Wash { Land, Glass, Distance, Sea, FarSea, Cloud, CloudFoot, Zenith, HighSky, LowSky, Horizon, Sun }

/// <summary>A time of day. The course keeps nearly the same light in all of them, so that its signal colours hold.</summary>
/// <param name="SunAt">Where the sun or the moon stands, in shares of its distance to the right of and above the middle of the screen.</param>
/// <param name="Sunlight">The direct light on the course.</param>
/// <param name="Washes">In the order of <see cref="Wash"/>.</param>
internal sealed record Daylight(Vector2 SunAt, Color Sunlight, uint[] Washes, bool HasStars = false)
{
#pragma warning disable format
    /// <summary>One for each mood and in the same order, each chosen to set that mood's roofs off. The challenge runs through them all.</summary>
    public static readonly Daylight[] RoundTheClock =
    [
        //   land      glass     distance  sea       far sea   cloud     its foot  zenith    high sky  low sky   horizon   sun
        new(new(-0.34f, 0.2f), new(0.46f, 0.42f, 0.32f), // morning
            [0xFFFFFF, 0x9CC4E6, 0xA6DAF1, 0x62C4EE, 0x9BE2F4, 0xFFFFFF, 0xEEF1F4, 0x55B2F4, 0x96D7FA, 0xCDEEFB, 0xFFF4DE, 0xFFFBDC]),
        new(new(0.34f, 0.24f), new(0.46f, 0.44f, 0.37f), // noon
            [0xF4FBFF, 0x8FC4EE, 0x93C6F0, 0x45CFDC, 0x5DB9EE, 0xFFFFFF, 0xD6E9FB, 0x2C86EA, 0x52ABF6, 0x8FD3FB, 0xD3F4FC, 0xFFFFFF]),
        new(new(0.36f, 0.19f), new(0.5f, 0.42f, 0.26f), // afternoon
            [0xFFF1DC, 0xB7C4D2, 0xCDCFD8, 0x86CFE0, 0xE6EED8, 0xFFFCEE, 0xFFE3B8, 0x7DBDEE, 0xC4DFEA, 0xFFEBBE, 0xFFD894, 0xFFFDE8]),
        new(new(0.14f, 0.105f), new(0.54f, 0.4f, 0.24f), // sunset
            [0xE6BCC4, 0xFFE6B4, 0xD2A0B8, 0x7C9CCC, 0xF6C2AC, 0xFFE2CC, 0xF9A9A4, 0x7F7FCB, 0xDDA0C2, 0xFFBFA0, 0xFFE0A0, 0xFFF6CC]),
        new(new(0.33f, 0.22f), new(0.44f, 0.41f, 0.36f), // night
            [0x7C92D2, 0xFFDF8C, 0x5670B8, 0x4379C6, 0x6C97DA, 0x8CA2DC, 0x6A80C6, 0x1E2C74, 0x324C9E, 0x5274C4, 0x9AA0DE, 0xFFF8DA], true),
        new(new(-0.16f, 0.11f), new(0.49f, 0.4f, 0.33f), // dawn
            [0xF2DCEE, 0xFFF0D0, 0xC3BCE4, 0xA5C2EE, 0xF6D6E4, 0xFFF4F4, 0xF9CFDC, 0x8FAEEA, 0xC5C4F0, 0xF9D2E2, 0xFFE9D2, 0xFFFBEC]),
    ];
#pragma warning restore format

    /// <summary>Moonlight outlines the runner, or one dressed in black would be lost.</summary>
    public float Rim => HasStars ? 1.5f : 0.28f;

    public Color this[Wash wash] => new(Washes[(int)wash]);
}
