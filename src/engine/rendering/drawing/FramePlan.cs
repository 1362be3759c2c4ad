namespace Quorvantelis.Engine;

/// <summary>All that a graphics device has to draw for one frame, worked out without one.</summary>
public sealed class FramePlan
{
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraPass> _passes = [];
    private int _firstSeen;

    /// <summary>One for each enabled camera, in drawing order, less those that a later one covers.</summary>
    public ReadOnlySpan<CameraPass> Passes => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_passes)[_firstSeen.._cameras.Count];

    /// <summary>What is in view, not counting the shadow map.</summary>
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    /// <summary>Plans the scene as it stands now.</summary>
    public void Build()
    {
        SortCameras();
        (_firstSeen, Triangles, Draws) = (0, 0, 0);
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (i == _passes.Count)
            {
                _passes.Add(new CameraPass());
            }

            _passes[i].Build(_cameras[i]);
            if (_passes[i].List.Background is not null)
            {
                (_firstSeen, Triangles, Draws) = (i, 0, 0);
            }

            Triangles += _passes[i].List.Triangles;
            Draws += _passes[i].List.Commands.Count;
        }
    }

    private void SortCameras()
    {
        _cameras.Clear();
        foreach (var camera in Runtime.Active<Camera>())
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
            {
                place--;
            }

            _cameras.Insert(place, camera);
        }
    }
}
