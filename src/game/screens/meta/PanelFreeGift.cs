/*
 * Carries two flags and an optional next panel, without behaviour of its own.
 */
namespace Quorvantelis.Game;

// PENDING(lead): replace this file
public sealed class PanelFreeGift : Component
{
    public bool m_save_freegift_get = true;

    public bool FirstRun { get; set; }

    public SceneObject? NextPanel { get; set; }
}
