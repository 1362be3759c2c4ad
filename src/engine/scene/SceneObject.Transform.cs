/*
 * The local position, rotation and scale are what is stored; world values are worked out from them
 * and the ancestors. The world matrix is cached: a change flags the object and its whole subtree
 * through MarkMoved, and the next read of WorldMatrix rebuilds what it needs, ancestors first. A
 * root object has a null Parent, so its local values are its world values.
 */
namespace Quorvantelis.Engine;

// The place in space. Matrices follow System.Numerics: row vectors, so a child's matrix comes before its parent's.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;

    // When set, it is set on everything below as well.
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(_localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right-hand factor first, so the parent stands on the left,
        // the reverse of the matrix order.
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        // The conjugate undoes the parent's rotation only if that is of unit length.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a rotation lies below an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Parent is { } parent ? parent.WorldScale * _localScale : _localScale;
        set => LocalScale = Parent is { } parent ? DivideOrZero(value, parent.WorldScale) : value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_moved)
                UpdateWorldMatrix();
            // This refers to the cache itself: after a move, a reference that was kept shows the
            // old matrix until the property is read again.
            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        // Undoes the move, the turn and the scale in that order. For an unrotated root at x = 10
        // with scale 2, world x = 14 gives (14 - 10) / 2 = 2. An axis of zero scale gives 0, not
        // infinity.
        return DivideOrZero(Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation)), _localScale);
    }

    /// <summary>Turns the object's +z towards a point, keeping it upright.</summary>
    public void LookAt(Vector3 worldPoint) => Rotation = Euler.Facing(worldPoint - Position);

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Change<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        // Setting an equal value costs no walk down the subtree.
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Everything below is flagged already, so repeated moves between two reads stop here, and
        // colliders are told only of the first.
        if (_moved)
            return;
        _moved = true;
        foreach (var component in _components)
            (component as Collider)?.MarkChanged();
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void UpdateWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Scaling the rows puts the scale before the rotation, as a product with a scale matrix on
        // the left would.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        // Reading the parent's matrix clears the parent's flag before this one's, so no clear
        // object is left below a flagged one, which the early return in MarkMoved relies on.
        _worldMatrix = Parent is { } parent ? local * parent.WorldMatrix : local;
        _moved = false;
    }
}
