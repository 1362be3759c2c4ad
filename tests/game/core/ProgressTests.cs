/*
 * Checks the player's progress rules: the first character, the random character, the capsule price
 * and the parts that a level earns. The first three cases boot a test game and read or change its
 * Data directly, so they depend on what a new game owns. The last case needs no game and works on
 * a bare ActorData.
 */
namespace Quorvantelis.Game.Tests;

public class ProgressTests
{
    [Theory]
    [InlineData(1, EActor.Boy)]
    [InlineData(2, EActor.Girl_1)]
    public void TheClocksMillisecondPicksTheFirstCharacter(int millisecond, EActor expected)
    {
        using var game = TestGame.Boot(new() { Now = new DateTime(2026, 3, 10, 9, 0, 0, millisecond, DateTimeKind.Local) });
        Assert.Equal((expected, expected), (game.Data.m_default_actor, game.Data.m_my_actor));
    }

    [Fact]
    public void ARandomChoiceReachesEveryOwnedCharacterAndNoOther()
    {
        using var game = TestGame.Boot();
        game.Data.m_my_actor = EActor.Random;
        var drawn = new SortedSet<EActor>();
        for (var i = 0; i < 1000; i++)
        {
            game.Data.SetCurrentActor();
            drawn.Add(game.Data.m_curr_actor);
        }
        // The sorted set drops repeats and yields enum order, which must match that of AllActors.
        // A new game owns everyone but Kunoichi.
        Assert.Equal(AllActors.Except([EActor.Kunoichi]), drawn);
    }

    [Fact]
    public void CapsulesCostMoreWithEachCharacterWonFromThem()
    {
        using var game = TestGame.Boot();
        game.Data.m_have_actors[(int)EActor.Kunoichi] = game.Data.m_have_actors[(int)EActor.Ski] = true;
        // A new game already grants Ski, so just Kunoichi counts as won: 350. With the grants
        // cleared below, both count: 400.
        Assert.Equal((350, false), (game.Data.GetGashaponNeedCoin(), game.Data.HasRandomUnlockableActor()));

        Array.Clear(game.Data.m_granted_actors);
        Assert.Equal((400, true), (game.Data.GetGashaponNeedCoin(), game.Data.HasRandomUnlockableActor()));

        Array.Fill(game.Data.m_have_actors, true);
        Assert.Equal(1200, game.Data.GetGashaponNeedCoin());
    }

    [Fact]
    public void ALevelEarnsOnlyUnpricedPartsAndFillsOnlyEmptySlots()
    {
        var actor = new ActorData();
        actor.m_level.Set(3);
        actor.GrantIfEarned(9, EActorPart.Head, level_gate: 3, price: -1);
        actor.GrantIfEarned(2, EActorPart.Head, level_gate: 2, price: -1);
        actor.GrantIfEarned(5, EActorPart.Etc, level_gate: 0, price: -1);
        actor.GrantIfEarned(6, EActorPart.Body, level_gate: 4, price: -1);
        actor.GrantIfEarned(7, EActorPart.Body, level_gate: 1, price: 0);
        actor.GrantIfEarned(8, EActorPart.Body, level_gate: -1, price: -1);
        // At level 3 the gates 3, 2 and 0 pass, while gate 4, gate -1 and price 0 do not. Part 9
        // came first and took the head slot, so part 2 is owned but not worn.
        Assert.Equal([2, 5, 9], actor.m_have_parts);
        Assert.Equal((9, -1), (actor.m_head_part.Get(), actor.m_body_part.Get()));
    }
}
