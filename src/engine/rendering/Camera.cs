namespace Quorvantelis.Engine;

/// <summary>Looks along its object's +z and draws what it sees over the whole screen.</summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height an orthographic camera sees, in world units.</summary>
    public float HalfHeight { get; set; } = 1;

    /// <summary>From the bottom to the top of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>May be negative for an orthographic camera.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>One bit for each layer it draws.</summary>
    public int VisibleLayers { get; set; } = -1;

    /// <summary>Cameras draw from the lowest depth to the highest, each over the last.</summary>
    public float Depth { get; set; }

    /// <summary>None keeps what earlier cameras drew.</summary>
    public Color? ClearColor { get; set; }

    public Lighting Lighting { get; set; } = new();

    public float Aspect => Display.Current.Aspect;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    public Frustum Frustum => new(ViewProjection);

    /// <summary>The world direction towards the sun.</summary>
    public Vector3 ToSun => Vector3.Normalize(Vector3.Transform(Lighting.ToSun, Owner.Rotation));

    private Matrix4x4 Projection
    {
        get
        {
            var half = HalfSizeAt(1);
            var (sum, range) = (FarClip + NearClip, FarClip - NearClip);
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            return Orthographic
                ? projection with { M33 = 2 / range, M43 = -sum / range, M44 = 1 }
                : projection with { M33 = sum / range, M43 = -2 * FarClip * NearClip / range, M34 = 1 };
        }
    }

    /// <summary>False when the box lies wholly outside the view.</summary>
    public bool Sees(Bounds box) => Frustum.Touches(box);

    /// <summary>Half the width and height of the view at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>x and y run from 0 to 1, starting at the bottom left; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new Vector3(local.AsVector2() / HalfSizeAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, point.Z), Owner.Rotation);
    }

    private protected override void OnLiveChanged() => Runtime.Active<Camera>().Set(this, IsLive);
}
