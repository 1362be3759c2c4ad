namespace Quorvantelis.Game;

/// <summary>A coin counter that follows the balance by itself and keeps its icon to the left of the number.</summary>
public sealed class PanelCoin : Screen
{
    private const float IconGap = 155;

    public Label m_text_coin = null!;
    public SceneObject m_image_tm = null!;

    private readonly CryptInt m_old_coin = new(-1);
    private string m_gui_content = "";
    private MeasuringStyle m_gui_style;

    protected override void OnShown() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (Save.m_coin.Get() == m_old_coin.Get())
            return;
        m_old_coin.Set(Save.m_coin.Get());
        m_text_coin.Text = Figures.Plain(Save.m_coin.Get());

        m_gui_content = m_text_coin.Text;
        m_gui_style = new(m_text_coin.Font, m_text_coin.FontSize * m_text_coin.Scale);
        m_image_tm.LocalPosition = m_image_tm.LocalPosition with { X = -(m_gui_style.WidthOf(m_gui_content) + IconGap) };
    }

    /// <summary>What the number is measured with: the label's font, at the size the label shows it.</summary>
    private readonly record struct MeasuringStyle(Font? Font, float FontSize)
    {
        public float WidthOf(string text) => Font?.Measure(text, FontSize).X ?? 0;
    }
}
