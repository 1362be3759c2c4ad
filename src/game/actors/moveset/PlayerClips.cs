namespace Quorvantelis.Game;

/// <summary>The clips that every character must have, and where they are looked for.</summary>
public static class PlayerClips
{
    /// <summary>Moves the whole body during the clip "dead" instead of posing it.</summary>
    public const string DeathMotion = "rm_dead";

    public static readonly IReadOnlyList<(string Name, ClipWrap Wrap)> Poses =
    [
        ("idle",              ClipWrap.Loop),
        ("run",               ClipWrap.Loop),
        ("rappel",            ClipWrap.Loop),
        ("grind",             ClipWrap.Loop),
        ("dash",              ClipWrap.Hold),
        ("jump_start",        ClipWrap.Hold),
        ("double_jump_start", ClipWrap.Hold),
        ("wall_jump_start",   ClipWrap.Hold),
        ("hang_jump_start",   ClipWrap.Hold),
        ("fall",              ClipWrap.Loop),
        ("landing",           ClipWrap.Hold),
        ("landing_2",         ClipWrap.Hold),
        ("wall_landing",      ClipWrap.Hold),
        ("wall_holding",      ClipWrap.Loop),
        ("hang_holding",      ClipWrap.Loop),
        ("dead",              ClipWrap.Hold),
        ("dead_2",            ClipWrap.Hold),
    ];

    public static IEnumerable<string> Names => Poses.Select(clip => clip.Name).Append(DeathMotion);

    /// <summary>Empty for <see cref="EActor.Unknown"/>, which stands for no shared folder.</summary>
    public static string Folder(EActor type) => type == EActor.Unknown ? "" : $"Animation/{Setting.m_base_path_actor}{type}";
}
