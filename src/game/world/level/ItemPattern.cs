namespace Quorvantelis.Game;

public sealed class ItemPatternProp : AnchorProp;

/// <summary>A set of coins or point items.</summary>
public sealed class ItemPattern : AnchorPattern<ItemPatternProp, TriggerItem>
{
    protected override string Folder => Setting.m_base_path_item;

    /// <summary>At a revival, collected items go back to the pool and the others to their anchors.</summary>
    public void Refresh()
    {
        for (int i = 0; i < Placed.Length; i++)
        {
            if (Placed[i] is { IsDone: false } item)
                item.Refresh(m_props[i].m_target!.Position);
            else
                GiveBack(i);
        }
    }
}
