namespace Quorvantelis.Game;

/// <summary>A coin or a point item: collected on touch, and drawn to a player who has the magnet.</summary>
public sealed class TriggerItem : ITrigger
{
    private const float MagnetReach = 5;

    /// <summary>An object whose volumes act when the item is collected.</summary>
    public SceneObject? m_trigger;

    public EItem m_item_type = EItem.Unknown;
    public int m_value;
    public float m_vibration_duration = 0.05f;

    private CryptInt m_value_crypt = new(0);
    private CompanionVolumes m_triggers;
    private bool m_follow_to;
    private float m_follow_speed;
    private float m_vibration_wait = -1;

    public bool IsDone { get; private set; }

    public override void OnUserEvent(Actor actor)
    {
        base.OnUserEvent(actor);
        Collect();
    }

    /// <summary>Puts an item that was on its way to the player back in its place.</summary>
    public void Refresh(Vector3 pos)
    {
        Rest();
        Owner.Position = pos;
    }

    protected override void OnAwake()
    {
        m_value_crypt.Set(m_value);
        m_triggers = new CompanionVolumes(m_trigger);
    }

    protected override void OnDisabled()
    {
        Owner.SetChildrenActive(true);
        IsDone = false;
        Rest();
    }

    protected override void OnEnter() => Collect();

    protected override void OnUpdate()
    {
        if (IsDone)
            AwaitVibration();
        else if (RunPlayer is { } player && GameSystem.Get().GameProperty.m_ability_equip_magnet.Get() != 0)
            PullTowards(player);
    }

    private void Rest()
    {
        m_follow_to = false;
        m_follow_speed = 0;
        m_vibration_wait = -1;
    }

    private void Collect()
    {
        if (IsDone)
            return;

        IsDone = true;
        if (RunPlayer is not { } player)
            return;

        m_triggers.Fire(player);
        Owner.SetChildrenActive(false);
        m_vibration_wait = Setting.m_vibration_delay;

        var run = GameSystem.Get().GameProperty;
        int value = m_value_crypt.Get();
        if (m_item_type == EItem.Point)
            run.m_point.Add(value);
        else if (m_item_type == EItem.Coin)
            run.m_coin.Add(value * CoinFactor(player));
    }

    private static int CoinFactor(Player player) =>
        Setting.m_actor_ability[(int)player.m_type] == EAbility.Gold ? Setting.m_coin_ability_multiply.Get() : 1;

    private void AwaitVibration()
    {
        if (m_vibration_wait <= 0)
            return;

        m_vibration_wait -= Clock.Delta / Setting.m_game_time_Scale;
        if (m_vibration_wait <= 0 && m_vibration_duration > 0.001f)
            Vibration.VibrateIfWanted(m_vibration_duration);
    }

    private void PullTowards(Player player)
    {
        var target = player.Transform.Position + new Vector3(0, player.Collider.Radius, 0);
        var way = target - Owner.Position;
        m_follow_to |= way.LengthSquared() < MagnetReach * MagnetReach;

        // The step is a length a frame, so without the second test items would fly on through a pause.
        if (!m_follow_to || Clock.Delta <= 0)
            return;

        m_follow_speed += Clock.Delta;
        Owner.Position = way.Length() > m_follow_speed ? Owner.Position + Vector3.Normalize(way) * m_follow_speed : target;
    }
}
