/*
 * Gives a game setup that registers a runner template for Actor/Boy, unless that resource exists
 * already.
 */
using Quorvantelis.Content.Cast;
namespace Quorvantelis.Dev;
// PENDING(courses): a bare runner until the cast is there
static class Temp {
 public static Harness.TestGame.Setup Setup => new() { Prepare = _ => { if (!Resources.Exists("Actor/Boy")) Resources.RegisterTemplate("Actor/Boy", () => {
        var root = RunnerRig.Build(EActor.Boy);
        var clips = root.AddChild("model").Add<ClipPlayer>();
        // A pose without a listed length gets a length of 1.
        foreach (var (name, wrap) in PlayerClips.Poses)
            clips.Add(new Clip(name, RunnerClips.Lengths.GetValueOrDefault(name, 1), [], wrap));
        root.Add<ActorPartsSnapshot>();
        return root; }); } };
}
