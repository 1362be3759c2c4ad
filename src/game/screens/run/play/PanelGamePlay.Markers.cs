/*
 * Places interface objects over points in the world: the experience panel above the runner, and
 * the best and death markers along the course. Both paths turn a world position into viewport
 * coordinates with the side-scroll camera, and ToCanvas turns those into a local position on the
 * screen. Without a camera or a player, nothing is moved.
 */
namespace Quorvantelis.Game;

// What the display pins to places in the world. These objects are children of a screen, whose origin is the window's centre.
public sealed partial class PanelGamePlay
{
    private const float ExpPanelHeight = 2.5f;
    private const float MarkerRange = 50;
    private const float OverlappingMarkerDrop = 172;

    public Image m_image_best = null!;
    public Image m_image_death = null!;
    public float m_mark_height_offset = 0.5f;
    public float m_mark_anim_speed = 0.05f;
    public float m_mark_anim_scale = 0.1f;

    private readonly Vector2 m_canvas_res = new(1920, 1080);

    public void SetExpInfoPos()
    {
        if (Run.IsPlaying && m_panel_exp.IsActive && Hub is { SideScrollCamera.Camera: { } camera, Actor.Player: { } player })
            m_panel_exp.LocalPosition = ToCanvas(camera, camera.WorldToViewport(player.Transform.Position + ExpPanelHeight * Vector3.UnitY));
    }

    private Vector3 ToCanvas(Camera camera, Vector3 viewport)
    {
        // Grows the reference size along one axis to match the window. An aspect of 2 gives 2160
        // by 1080, and 4:3 gives 1920 by 1440.
        var canvas = Vector2.Max(m_canvas_res, new Vector2(m_canvas_res.Y * camera.Aspect, m_canvas_res.X / camera.Aspect));
        return new Vector3((viewport.AsVector2() - new Vector2(0.5f)) * canvas, 0);
    }

    private void PlaceMarkers()
    {
        if (Hub is not { SideScrollCamera.Camera: { } camera, Actor.Player.Transform.Position: var player })
            return;
        // Markers less than one unit apart would cover each other, so the best one is moved down.
        bool overlap = Math.Abs(Run.m_best_pos_backup.X - Run.m_death_pos_backup.X) < 1;
        PlaceMarker(m_image_best, Run.m_best_pos_backup, overlap ? OverlappingMarkerDrop : 0, camera, player);
        PlaceMarker(m_image_death, Run.m_death_pos_backup, 0, camera, player);
    }

    /// <param name="place">The distance along the course, and the height above the chunk there.</param>
    private void PlaceMarker(Image marker, Vector2 place, float drop, Camera camera, Vector3 player)
    {
        // Turns a distance along the course into a world position. JumpDist is part of the course
        // distance but not of the world's: with a start at 0, place 500 and 300 jumped, z is 200.
        float z = Run.StartPos + place.X - Run.JumpDist;
        if (Math.Abs(player.Z - z) >= MarkerRange)
        {
            marker.Hide();
            return;
        }

        // Where no chunk lies at that spot, the camera's height stands in for the ground.
        float y = Hub.Playground.IsStanding(player.X, player.Y, z) is { } chunk
            ? place.Y + chunk.Transform.Position.Y + m_mark_height_offset
            : camera.Owner.Position.Y;
        var viewport = camera.WorldToViewport(new Vector3(player.X, y, z));
        // With the default values the size swings between 0.9 and 1.1. The sine takes radians, so
        // 0.05 * 360 is 18 radians per second, nearly three pulses.
        float pulse = 1 + m_mark_anim_scale * (float)Math.Sin(m_mark_anim_speed * 360 * Clock.Time / Setting.m_game_time_Scale);
        // Stays visible up to one window width beyond either side, so a marker slides in and out
        // whole.
        marker.Show(viewport.X is > -1 and < 2);
        marker.Owner.LocalPosition = ToCanvas(camera, viewport) - drop * Vector3.UnitY;
        marker.Owner.LocalScale = new Vector3(pulse, pulse, 1);
    }
}
