namespace Quorvantelis.Game;

/// <summary>Switches its object off a while after it was switched on.</summary>
public sealed class Deactivator : Component
{
    public bool m_unscaled_time;
    public float m_life_time = 5;

    private float m_elapsed_time;

    protected override void OnEnable() => m_elapsed_time = 0;

    protected override void OnFrame()
    {
        m_elapsed_time += m_unscaled_time ? Clock.RealDelta : Clock.Delta;
        if (m_elapsed_time > m_life_time)
        {
            Owner.SetActive(false);
        }
    }
}
