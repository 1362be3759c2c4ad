namespace Quorvantelis.Engine;

/// <summary>Mixes the poses of the playing clips by weight. What a clip leaves alone counts as being at rest.</summary>
internal sealed class PoseBlender
{
    private readonly Dictionary<SceneObject, Target> _targets = [];

    public void Apply(SceneObject root, List<ClipState> states)
    {
        float total = 0;
        foreach (var state in states)
            total += state.Weight;
        if (total <= 0)
            return;

        foreach (var state in states)
        {
            if (state.Weight > 0)
                Add(root, state, state.Weight / total);
        }
        foreach (var target in _targets.Values)
            target.Write();
    }

    private void Add(SceneObject root, ClipState state, float weight)
    {
        var targets = state.Targets ??= Bind(root, state.Clip);
        float time = state.Clip.PoseTime(state.Time, state.Wrap);
        for (int i = 0; i < targets.Length; i++)
            targets[i]?.Add(state.Clip.Tracks[i], time, weight);
    }

    private Target?[] Bind(SceneObject root, Clip clip) =>
        [.. clip.Tracks.Select(track => track.FindTarget(root) is { } found ? TargetOf(found) : null)];

    private Target TargetOf(SceneObject posed) => _targets.TryGetValue(posed, out var known) ? known : _targets[posed] = new Target(posed);

    /// <summary>An animated object, with the pose it had when it was first animated.</summary>
    internal sealed class Target(SceneObject posed)
    {
        private Channel _position = new(posed.LocalPosition.AsVector4());
        private Channel _rotation = new(posed.LocalRotation.AsVector4(), isRotation: true);
        private Channel _scale = new(posed.LocalScale.AsVector4());

        public void Add(ClipTrack track, float time, float weight)
        {
            if (track.Position != null)
                _position.Add(track.Position(time).AsVector4(), weight);
            if (track.Rotation != null)
                _rotation.Add(track.Rotation(time).AsVector4(), weight);
            if (track.Scale != null)
                _scale.Add(track.Scale(time).AsVector4(), weight);
        }

        public void Write()
        {
            if (_position.Take(out var position))
                posed.LocalPosition = position.AsVector3();
            if (_rotation.Take(out var rotation))
                posed.LocalRotation = Quaternion.Normalize(rotation.AsQuaternion());
            if (_scale.Take(out var scale))
                posed.LocalScale = scale.AsVector3();
        }
    }

    private struct Channel(Vector4 rest, bool isRotation = false)
    {
        private Vector4 _sum;
        private float _weight;
        private bool _wasAnimated;

        public void Add(Vector4 value, float weight)
        {
            // A rotation and its negation are the same turn; the nearer of the two blends the short way round.
            _sum += value * (isRotation && Vector4.Dot(_sum, value) < 0 ? -weight : weight);
            _weight += weight;
        }

        /// <summary>False when no clip has a say, except once after the last one had: that puts the channel back at rest.</summary>
        public bool Take(out Vector4 value)
        {
            bool due = _weight > 0 || _wasAnimated;
            _wasAnimated = _weight > 0;
            Add(rest, Math.Max(0, 1 - _weight));
            value = _sum;
            (_sum, _weight) = (default, 0);
            return due;
        }
    }
}
