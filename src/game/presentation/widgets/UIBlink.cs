namespace Quorvantelis.Game;

/// <summary>Pulses the alpha of its object's image in real time, and leaves it transparent when it stops.</summary>
public sealed class UIBlink : Component
{
    public float m_blink_speed = 10;
    public float m_intensity = 0.5f;

    private bool m_blink;
    private Image? m_image;
    private Color m_color = Color.White;

    public bool Blink { get => m_blink; set => m_blink = value; }

    protected override void OnCreate()
    {
        m_image = Owner.Get<Image>();
        // Keeps the image's own tint; only the alpha is driven from here on.
        m_color = (m_image?.Color ?? m_color).WithAlpha(0);
    }

    protected override void OnFrame()
    {
        // The sine is shifted from -1..1 to 0..1, so an intensity of 0.5 swings the alpha between
        // 0 and 0.5; at speed 10 a pulse lasts about 0.63 seconds.
        if (m_blink)
            Show(m_intensity * ((float)Math.Sin(Clock.RealTime * m_blink_speed) + 1) / 2);
        else if (m_color.A != 0)
            Show(0);
    }

    protected override void OnDisable() => Show(0);

    private void Show(float alpha)
    {
        m_color = m_color.WithAlpha(alpha);
        m_image?.Color = m_color;
    }
}
