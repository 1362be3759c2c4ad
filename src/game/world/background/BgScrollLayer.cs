namespace Quorvantelis.Game;

/// <summary>A row of scenery at one depth, which keeps itself laid to a view's width ahead of the camera.</summary>
public sealed class BgScrollLayer(BgScrollSystem system, x2bBgScroll_layer record)
{
    /// <summary>A row whose objects step less than this would never cover the view.</summary>
    private const float LeastAdvance = 0.01f;

    private readonly Dictionary<int, BgScrollProp> m_bg_props = [];
    private x2bBgScroll_prop.Pocket m_next;
    private BgScrollObject? m_last;
    private SideScrollCamera? m_camera;
    private Vector2 m_frustum_size;

    /// <summary>The width and height that the row must cover at its depth.</summary>
    public Vector2 FrustumSize => m_frustum_size;

    internal Vector3 CameraPos => m_camera!.Owner.Position;

    internal float ViewBottom => CameraPos.Y - FrustumSize.Y / 2;

    private float Gap => FrustumSize.X * m_next.m_space;

    public IEnumerator<Wait> Load()
    {
        foreach (var prop in record.m_prop)
        {
            if (m_bg_props.TryAdd(prop.m_id, new BgScrollProp(prop)))
                yield return Wait.Frame;
        }
    }

    public void IngameStart(SideScrollCamera camera)
    {
        if (m_bg_props.Count == 0)
            return;

        m_camera = camera;
        m_next = new(Lottery.Pick(m_bg_props, record.m_start_id)?.m_id ?? record.m_start_id, 0, record.m_start_space);
        MeasureView();
        PlaceAfter(CameraPos.Z);
        while (m_last != null && m_last.Front + Gap <= CameraPos.Z + FrustumSize.X)
            PlaceAfter(m_last.Front);
    }

    public void Update()
    {
        if (m_last == null)
            return;

        MeasureView();
        m_last.Follow();
        if (m_last.Front + Gap < CameraPos.Z + FrustumSize.X)
            PlaceAfter(m_last.Front);
    }

    public void Clear() => m_last = null;

    /// <summary>How far the row has slid along z while the camera went a distance and some game time passed.</summary>
    internal float Slide(float cameraTravel, float seconds) => cameraTravel * record.m_move_scale - record.m_wind * seconds;

    private void MeasureView()
    {
        var lens = m_camera!.Camera;
        float height = 2 * MathF.Tan(float.DegreesToRadians(lens.FieldOfView) / 2) * record.m_deep;
        m_frustum_size = new Vector2(height * lens.Aspect, height) * m_camera.m_frustum_scale;
    }

    // A faulty prop ends the row, which then stays as it is for the rest of the run.
    private void PlaceAfter(float front)
    {
        m_last = null;
        float rear = front + Gap;
        if (!m_bg_props.TryGetValue(m_next.m_id, out var prop) || system.GetBgScrollObject(prop.m_path, prop.m_hash) is not { } scenery)
        {
            Log.Warning($"The background layer at depth {record.m_deep} has no object for its prop {m_next.m_id}.");
            return;
        }

        m_next = prop.DrawNext() ?? m_next;
        if (scenery.m_size.Z + Gap < LeastAdvance)
        {
            Log.Warning($"The background layer at depth {record.m_deep} does not advance after {prop.m_path}.");
            return;
        }

        m_last = scenery;
        scenery.Play(this, -record.m_deep, rear + scenery.m_size.Z / 2);
    }
}
