using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>The clothes of a two-legged figure; what is not given a colour is bare skin.</summary>
internal sealed record Attire(Color Top, Color Bottom, Shape Shoe)
{
    public Color? Stripes { get; init; }

    public Color? Sleeves { get; init; } = Top;

    public Color? Forearms { get; init; }

    public Color? Gloves { get; init; }

    public Color? Thighs { get; init; } = Bottom;

    public Color? Shins { get; init; }

    /// <summary>Long sleeves and long trousers.</summary>
    public Attire Long() => this with { Forearms = Top, Shins = Bottom };
}
