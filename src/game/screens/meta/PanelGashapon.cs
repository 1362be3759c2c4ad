namespace Quorvantelis.Game;

// PENDING(lead): replace this file
public sealed class PanelGashapon : Component
{
    public bool m_first_run;
    public SceneObject? m_panel_next;
}
