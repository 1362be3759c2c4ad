namespace Quorvantelis.Harness;

/// <summary>Finds what in a character's clips and behaviour data file the move set could not play.</summary>
public static class MoveSetCheck
{
    // At this time scale or below the hub no longer steps the player, so nothing could end the standstill.
    private const float standstill = 0.001f;

    /// <summary>One sentence for each fault, naming the character and the clip or behaviour.</summary>
    public static IEnumerable<string> Faults(EActor character, Func<string, Clip?> find_clip, x2bBehaviour file)
    {
        foreach (string clip in PlayerClips.Names.Where(clip => find_clip(clip) is null))
            yield return $"{character} has no clip \"{clip}\".";

        foreach (var (name, operators) in file.m_behaviour)
        {
            if (Array.Find(PlayerMoves.All, move => move.Name == name) is not { } move)
            {
                yield return $"{character} has operators for \"{name}\", which is no behaviour.";
                continue;
            }

            if (find_clip(move.Clip) is { Length: <= 0 } && operators.Exists(op => op.m_mode == EPlayMode.Repeat))
                yield return $"{character} repeats an operator in \"{name}\", whose clip \"{move.Clip}\" has no length.";

            if (operators.OfType<x2bBehaviour_time_scale>().Any(op => Setting.m_game_time_Scale * op.m_scale <= standstill))
                yield return $"{character} has a time_scale operator in \"{name}\" that would stop time.";
        }
    }
}
