namespace Quorvantelis.Game;

/// <summary>The anchor of one peel.</summary>
public sealed class SlipPatternProp : AnchorProp;

/// <summary>A set of peels.</summary>
public sealed class SlipPattern : AnchorPattern<SlipPatternProp, TriggerSlip>
{
    protected override string Folder => Setting.m_base_path_trap;

    /// <summary>At a revival, a peel that was slipped on lies in wait again.</summary>
    public void RefreshDoneSlips()
    {
        foreach (var slip in Placed)
        {
            if (slip is { IsDone: true })
                slip.Owner.Restart();
        }
    }
}
