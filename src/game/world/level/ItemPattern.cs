namespace Quorvantelis.Game;

/// <summary>The anchor of one item.</summary>
public sealed class ItemPatternProp : AnchorProp
{
    /// <summary>Kept here because the item itself forgets that it was collected whenever it is switched off, as by culling.</summary>
    internal bool m_done;
}

/// <summary>A set of coins or point items.</summary>
public sealed class ItemPattern : AnchorPattern<ItemPatternProp, TriggerItem>
{
    protected override string Folder => Setting.m_base_path_item;

    /// <summary>At a revival, collected items go back to the pool and the others to their anchors.</summary>
    public void Refresh()
    {
        for (int i = 0; i < Placed.Length; i++)
        {
            if (!m_props[i].m_done && Placed[i] is { IsDone: false } item)
                item.Refresh(m_props[i].m_target!.Position);
            else
                GiveBack(i);
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Placed.Length; i++)
            m_props[i].m_done |= Placed[i] is { IsDone: true };
    }

    protected override void GiveBack(int anchor)
    {
        base.GiveBack(anchor);
        m_props[anchor].m_done = false;
    }
}
