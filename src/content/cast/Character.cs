using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>One design of the cast. Its shapes are only described here; <see cref="Figure"/> makes them when they are first needed.</summary>
public abstract class Character(EActor actor, Build build, Color skin)
{
    public EActor Actor => actor;

    public Build Build => build;

    public Figure Figure => field ??= new Figure(this);

    /// <summary>Head and body items by turns; an item's id is its place here, counted from 1.</summary>
    public IReadOnlyList<Item> Wardrobe => field ??= Items();

    /// <summary>Someone of the same build and gait, whose clips serve for all but the idle one.</summary>
    public virtual EActor ClipsFrom => EActor.Unknown;

    public virtual Acting Acting => new(build);

    public abstract Gesture Gesture { get; }

    public virtual Manner Manner => Manner.OnFoot;

    /// <summary>How far the menus turn it from facing front, in degrees; long figures need more to be read.</summary>
    public virtual float MenuTurn => 16;

    /// <summary>Moves a hat made for the round skull onto this head.</summary>
    public virtual Shape SeatHat(Shape hat) => hat;

    internal Tailor Tailor { get; } = new(build, skin);

    protected Color Skin => skin;

    /// <summary>In head space: everything that stays on under a hat.</summary>
    protected internal abstract Shape Head();

    /// <summary>In head space: the hair or headgear that a hat replaces.</summary>
    protected internal abstract Shape Topper();

    /// <summary>In the figure's space, tied to its bones.</summary>
    protected internal abstract Shape Body();

    protected abstract Item[] Items();
}
