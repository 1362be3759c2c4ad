/*
 * Plays a short scripted run inside a picture: the course slides past a runner who stays in place
 * and only goes up and down. The constructor builds course, runner, key prompts and Picture once;
 * after that a caller such as TipScreen calls Show with the seconds watched. Show turns the time
 * into a distance along the course and derives height, pose, prompts, cherries and breaking blocks
 * from it, remembering nothing between frames. The tip's jumps, dashes, gaps, spikes and blocks
 * are all given in that same distance.
 */
using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Props;
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>
/// Acts a <see cref="Tip"/> out with the game's own models. Every frame is a function of the time, so it needs no running game.
/// </summary>
internal sealed class TipFilm
{
    private const EActor Star = EActor.Boy;
    private const float Speed = 6.5f;
    private const float JumpLength = 6;
    private const float JumpHeight = 2.4f;
    private const float DashLength = 3.4f;
    private const float CourseStart = -8;
    private const float CourseEnd = 48;
    private const float Zoom = 70;

    private readonly Tip _tip;
    private readonly SceneObject _course = new("Course");
    private readonly SceneObject _runner = new("Runner");
    private readonly SceneObject _model;
    private readonly List<SceneObject> _treats = [];
    private readonly List<SceneObject> _blocks = [];
    private readonly SceneObject _jumpKey = Prompt(Icon.Jump, Key.Up);
    private readonly SceneObject _dashKey = Prompt(Icon.Dash, Key.Down);

    public TipFilm(Tip tip, float width, float height)
    {
        // Has to be set before BuildCourse, which reads the tip and asks HeightAt where to hang
        // the cherries.
        _tip = tip;
        _model = _runner.AddChild("Model");
        Roster.Of(Star).Figure.Assemble(_model);
        BuildCourse();

        // Turned so that the course runs to the right, and tipped to show the roofs.
        var set = new SceneObject("Set") { LocalRotation = Euler.ToRotation(-9, 0, 0) * Euler.ToRotation(0, 90, 0) }.With([_course, _runner]);
        // The backdrop is laid out at the canvas's reference width and then scaled down to the
        // film's width, so it keeps its full-screen proportions.
        var scale = width / Canvas.ReferenceSize.X;
        var screen = Space(width, height).Having(new GraphicGroup { Clips = true }).With(
            Space(width / scale, height / scale).Scaled(scale).With(Backdrop()),
            Model(set, Zoom).At(-width * 0.24f, -height * 0.3f),
            Group(_jumpKey, _dashKey).At(Align.TopLeft, 100, -90));
        Picture = Kit.Picture(Skin.Rounded, width + 24, height + 24).Tinted(Hue.Ink).With(screen);
    }

    public SceneObject Picture { get; }

    public void Show(float seconds)
    {
        // Five seconds, the length TipScreen plays, cover 5 * 6.5 = 32.5 units, which stays short
        // of CourseEnd at 48.
        var along = seconds * Speed;
        var (sinceJump, sinceDash) = (Since(_tip.Jumps, along), Since(_tip.Dashes, along));
        var height = HeightAt(along);
        _course.LocalPosition = new Vector3(0, 0, -along);
        _runner.LocalPosition = new Vector3(0, height, 0);
        _jumpKey.SetActive(sinceJump < JumpLength / 2.5f);
        _dashKey.SetActive(sinceDash < DashLength);

        // The first match wins: a dash overrides a jump, and a height of 0 means running however
        // recent the jump. The fall begins 3.6 units after the press. A press made while still
        // above ground picks the double jump.
        var (clip, time) =
            sinceDash < DashLength ? ("dash", sinceDash / Speed)
            : height <= 0 ? ("run", seconds)
            : sinceJump > JumpLength * 0.6f ? ("fall", seconds)
            : (HeightAt(along - sinceJump) > 0 ? "double_jump_start" : "jump_start", sinceJump / Speed);
        CastClips.Of(Roster.Of(Star), clip).Sample(_model, time);

        foreach (var treat in _treats)
        {
            treat.SetActive(treat.LocalPosition.Z > along + 0.5f);
        }

        foreach (var block in _blocks)
        {
            // Negative until the block is 1.2 units ahead of the runner; the clamp to 0 below
            // keeps it on the clip's first pose until then.
            var sinceHit = (along + 1.2f - block.LocalPosition.Z) / Speed;
            block.Get<ClipPlayer>()!["smash"]!.Clip.Sample(block, Math.Max(sinceHit, 0), ClipWrap.Hold);
        }
    }

    private static SceneObject Prompt(Sprite icon, Key key) =>
        Tile(128, 128, Hue.Blue, Kit.Picture(icon, 84)).With(KeyCap(key).At(Align.Bottom, 0, -4)).Enters(Entrance.Stamp).Hidden();

    private static float Since(float[] presses, float along)
    {
        // Searches from the back for the latest press already reached, so presses must be in
        // ascending order. Infinity for "none yet" makes the comparisons in Show fail without a
        // special case.
        for (var i = presses.Length - 1; i >= 0; i--)
        {
            if (presses[i] <= along)
                return along - presses[i];
        }

        return float.PositiveInfinity;
    }

    // A jump in mid-air starts a new arc from wherever the last one had come to.
    private float HeightAt(float along)
    {
        var since = Since(_tip.Jumps, along);
        if (float.IsInfinity(since))
        {
            return 0;
        }

        var share = since / JumpLength;
        // The arc peaks at 2.4 halfway, 3 units after the press. The step of 0.001 back lets the
        // recursion find the previous press, and it ends when there is none. With jumps at 10 and
        // 13, the height at 16 is 2.4 + 2.4 = 4.8.
        return Math.Max(0, HeightAt(along - since - 0.001f) + 4 * JumpHeight * share * (1 - share));
    }

    private void BuildCourse()
    {
        var from = CourseStart;
        // The empty gap at CourseEnd closes the last building. A gap from 10 to 14 gives a
        // building from -8 to 10 and the next from 14, so gaps must be in ascending order.
        foreach (var (gapFrom, gapTo) in _tip.Gaps.Append((CourseEnd, CourseEnd)))
        {
            Put(Looks.Building(gapFrom - from, seed: (int)gapTo), from);
            from = gapTo;
        }

        Array.ForEach(_tip.Spikes, at => Put(Looks.Spikes(3), at));
        _blocks.AddRange(_tip.Blocks.Select(at => Put(Looks.Breakable(1, 3), at)));
        for (var at = 5f; at < CourseEnd; at += 2)
        {
            // Cherries hang every 2 units along the runner's own path, jumps included, but not
            // within 1.2 units of a block.
            if (!_tip.Blocks.Any(block => Math.Abs(block - at) < 1.2f))
            {
                _treats.Add(Put(Models.Of("tip cherry", Treats.Cherry, Models.Varnished), at, HeightAt(at) + 0.9f).Scaled(0.8f));
            }
        }
    }

    private SceneObject Put(SceneObject look, float along, float up = 0)
    {
        look.SetParent(_course);
        return look.At(0, up, along);
    }
}
