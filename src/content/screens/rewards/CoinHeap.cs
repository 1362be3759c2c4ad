/*
 * Builds a still heap from seven stacks, 42 coins in all, and three coins standing in front. Build
 * turns the two tables into coin parts through Coin, gathers them under one joint and displays
 * that at the given scale.
 */
namespace Quorvantelis.Content.Screens;

/// <summary>Stacks of coins with a few standing before them, on the piece's position.</summary>
internal static class CoinHeap
{
    private const float Radius = 0.46f;
    private const float Thickness = 0.15f;

    private static readonly (float X, float Z, int Coins)[] Stacks =
        [(0, 0.4f, 11), (-0.9f, 0.3f, 8), (0.92f, 0.3f, 7), (-1.6f, -0.15f, 4), (1.62f, -0.15f, 3), (-0.5f, -0.45f, 5), (0.55f, -0.45f, 4)];

    private static readonly (float X, float Z, float Turn)[] Standing = [(-1.05f, -1.05f, 18), (0.05f, -1.3f, -6), (1.15f, -1, -24)];

    public static SceneObject Build(float scale)
    {
        // Each coin's centre is half a thickness above its level, so the eleventh lies at 10.5 *
        // 0.15 = 1.575. The sine shifts it sideways by at most 0.05 to keep stacks from looking
        // machined, and the same table gives the same heap each time. Just the top coin of a stack
        // gets the full mesh.
        var stacked =
            from stack in Stacks
            from level in Enumerable.Range(0, stack.Coins)
            let slip = 0.05f * MathF.Sin(level * 2.1f + stack.X)
            let mesh = level == stack.Coins - 1 ? Toy.Coin : Toy.BuriedCoin
            select Coin(mesh, new(stack.X + slip, (level + 0.5f) * Thickness, stack.Z), Euler.ToRotation(90, level * 40, 0));
        var standing = Standing.Select(coin => Coin(Toy.Coin, new(coin.X, Radius, coin.Z), Euler.ToRotation(16, coin.Turn, coin.Turn)));
        return Toy.Displayed(Toy.Joint(nameof(CoinHeap), [.. stacked, .. standing]), scale);
    }

    private static SceneObject Coin(Mesh mesh, Vector3 at, Quaternion turn)
    {
        var coin = Toy.Part("Coin", mesh).Scaled(Radius);
        (coin.LocalPosition, coin.LocalRotation) = (at, turn);
        return coin;
    }
}
