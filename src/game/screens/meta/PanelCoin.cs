namespace Quorvantelis.Game;

/// <summary>A coin counter that follows the balance by itself and keeps its icon to the left of the number.</summary>
public sealed class PanelCoin : Screen
{
    private const float IconGap = 155;

    public Label m_text_coin = null!;
    public SceneObject m_image_tm = null!;

    private readonly CryptInt m_old_coin = new(-1);

    protected override void OnShown() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (Save.m_coin.Get() == m_old_coin.Get())
            return;
        m_old_coin.Set(Save.m_coin.Get());
        m_text_coin.Text = Figures.Plain(Save.m_coin.Get());
        m_image_tm.LocalPosition = m_image_tm.LocalPosition with { X = -(m_text_coin.TextSize.X + IconGap) };
    }
}
