namespace Quorvantelis.Content.Screens;

/// <summary>Chains onto a piece to give it life. All of it runs in real time, so also while the game is paused.</summary>
public static class Motion
{
    public static SceneObject Enters(this SceneObject piece, Entrance entrance, float delay = 0) => piece.Enters(entrance, () => delay);

    /// <param name="delay">Asked each time the piece is shown.</param>
    public static SceneObject Enters(this SceneObject piece, Entrance entrance, Func<float> delay) =>
        piece.Having(new EntrancePlayer(entrance, delay, piece.Get<GraphicGroup>() ?? piece.Add<GraphicGroup>()));

    /// <summary>Lets the children of a row, column or group enter one after the other.</summary>
    public static SceneObject EntersInTurn(this SceneObject holder, Entrance entrance, float delay = 0, float step = 0.06f)
    {
        for (int i = 0; i < holder.Children.Count; i++)
            holder.Children[i].Enters(entrance, delay + i * step);
        return holder;
    }

    /// <param name="phase">The share of a cycle by which it is ahead.</param>
    public static SceneObject Bobs(this SceneObject piece, float height = 10, float seconds = 2.4f, float phase = 0) =>
        piece.Moves(seconds, cycle => new Vector2(0, height * Wave(cycle + phase)));

    /// <summary>Do not give the same piece an entrance that scales: put that on a group around it.</summary>
    public static SceneObject Pulses(this SceneObject piece, float amount = 0.07f, float seconds = 1.1f) =>
        piece.Having(new Repeater(seconds, cycle => piece.Scaled(1 + amount * Wave(cycle))));

    public static SceneObject Sways(this SceneObject piece, float degrees = 5, float seconds = 2.8f) =>
        piece.Having(new Repeater(seconds, cycle => piece.Turned(degrees * Wave(cycle))));

    public static SceneObject Spins(this SceneObject piece, float seconds = 30) =>
        piece.Having(new Repeater(seconds, cycle => piece.Turned(-360 * cycle)));

    /// <summary>Moves a piece from its place by an offset that depends on the share of the cycle that has passed.</summary>
    public static SceneObject Moves(this SceneObject piece, float seconds, Func<float, Vector2> offsetAt)
    {
        var applied = Vector2.Zero;
        return piece.Having(new Repeater(seconds, cycle =>
        {
            var offset = offsetAt(cycle);
            piece.LocalPosition += new Vector3(offset - applied, 0);
            applied = offset;
        }));
    }

    private static float Wave(float cycle) => MathF.Sin(cycle * MathF.Tau);

    // Counts from the launch, so that a backdrop carries on from one screen to the next.
    private sealed class Repeater(float seconds, Action<float> pose) : Component
    {
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame() => pose((float)(Clock.RealTime / seconds % 1));
    }
}
