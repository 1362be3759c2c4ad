/*
 * Carries four images for a part's display; Set accepts an actor and an id but changes nothing.
 */
namespace Quorvantelis.Game;

// PENDING(lead): replace this file
public sealed class PanelCustomPart : Component
{
    public Image m_image_buy = null!;
    public Image m_image_buy_unable = null!;
    public Image m_image_icon = null!;
    public Image m_image_icon_lock = null!;

    public void Set(EActor actor, int id) { }
}
