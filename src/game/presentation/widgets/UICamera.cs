namespace Quorvantelis.Game;

/// <summary>The play scene's interface camera, which also draws the player's layer for menus that show a character.</summary>
public sealed class UICamera : Component
{
    private int m_culling_mask;

    public static UICamera? ms_instance { get; private set; }

    public Camera Camera { get; private set; } = null!;

    /// <summary>Turns screen pixels into canvas units counted from the centre.</summary>
    public static void ToGUIPosition(ref Vector2 pos) => pos = (pos - Display.Current.Size / 2) / Canvas.Density;

    public void RenderPlayer(bool render) => Camera.VisibleLayers = m_culling_mask | (render ? 1 << Setting.m_layer_player : 0);

    protected override void OnCreate()
    {
        ms_instance = this;
        Camera = Owner.Get<Camera>() ?? throw new InvalidOperationException($"'{Owner}' has no camera.");
        m_culling_mask = Camera.VisibleLayers;
    }

    protected override void OnDestroy()
    {
        if (ms_instance == this)
            ms_instance = null;
    }
}
