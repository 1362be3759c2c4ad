namespace Quorvantelis.Game;

/// <summary>Shows a signboard's own picture for as long as its ranking text is empty, so that the two never overlap.</summary>
public sealed class RankingStandIn : Component
{
    public required WorldText m_text;

    public required SceneObject m_picture;

    protected override void OnLateFrame()
    {
        var empty = m_text.Text.Length == 0;
        if (m_picture.IsActive != empty)
        {
            m_picture.SetActive(empty);
        }
    }
}
