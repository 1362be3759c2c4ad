namespace Quorvantelis.Content.Cast;

/// <summary>The whole cast.</summary>
public static class Roster
{
    /// <summary>The playable characters, in the order of <see cref="EActor"/>.</summary>
    public static IReadOnlyList<Character> Playable { get; } =
    [
        new Milo(), new Poppy(), new Nils(), new Zuri(), new Kettle(), new Hush(),
        new RangerSoot(), new RangerZest(), new RangerChili(), new RangerPeony(), new RangerBrine(),
        new Mumbles(), new Bea(), new Thistle(), new Magnus(), new Dolores(),
        new Parcel(), new Ribbon(), new Moo(), new Kernel(), new Doubloon(), new Toot(), new Suzu(),
    ];

    /// <summary>The playable characters and the figure that stands for a random one.</summary>
    public static IReadOnlyList<Character> Shown { get; } = [new Somebody(), .. Playable];

    public static Character Of(EActor actor) => Shown[(int)actor - (int)EActor.Random];
}
