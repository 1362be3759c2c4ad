/*
 * Builds each character's runner, loads its behaviour file and passes both the clip lookup and the
 * file to MoveSetCheck, where each reported fault fails the test. Clip lengths must then equal the
 * one table in RunnerClips, whoever the character is.
 */
using Quorvantelis.Content.Cast;

namespace Quorvantelis.Content.Tests;

public class MoveSetContentTests
{
    [Fact]
    public void EveryCharacterCanPlayTheWholeMoveSetWithTheSameTiming()
    {
        using var game = TestGame.Start();

        Assert.All(AllActors, character =>
        {
            var runner = Resources.Load<Template>(Setting.m_base_path_actor + character)!.Build().Get<Player>()!;
            Clip? FindClip(string name) => AnimationLoader.Find(PlayerClips.Folder(character), PlayerClips.Folder(runner.m_share_anim), name);
            var file = new x2bBehaviour();
            file.Load(x2bBehaviour.Folder + character);

            Assert.All(MoveSetCheck.Faults(character, FindClip, file), Assert.Fail);
            Assert.All(RunnerClips.Lengths, clip => Assert.Equal(clip.Value, FindClip(clip.Key)!.Length));
        });
    }
}
