using System.Numerics;
using System.Runtime.CompilerServices;

namespace Aerolune.Platform;

/// <summary>
/// Position, rotation and scale in a parent's space. Left-handed: x right, y up, z forward.
/// Every object has exactly one, made with the object; UI objects get a <see cref="UI.RectTransform"/> in its place.
/// </summary>
public class Transform : Component
{
    readonly List<Transform> children = [];
    Transform? parent;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    static long lastChange;

    /// <summary>Rises whenever this transform's own pose, scale or parent changes; compared, never reset.</summary>
    internal long ChangeStamp { get; private set; }

    /// <summary>The newest change stamp from here up to <paramref name="stopAt"/> (not included) or the root.</summary>
    internal long ChangeStampUpTo(Transform? stopAt)
    {
        long newest = 0;
        for (var t = this; t is not null && t != stopAt; t = t.parent) newest = Math.Max(newest, t.ChangeStamp);
        return newest;
    }

    void Changed() => ChangeStamp = ++lastChange;

    internal Transform()
    {
    }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public TransformChildren Children => new(children);
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public virtual Vector3 LocalPosition { get => localPosition; set { localPosition = value; Changed(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Changed(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Changed(); } }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : parent.TransformPoint(LocalPosition);
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales: exact unless a rotated child sits under an unevenly scaled parent, where the true shape is skewed.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>Scale, then rotation, then position, in the parent's space (row vectors: the left factor applies first).</summary>
    Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>The local matrices of this transform and its ancestors composed: the true placement, skew included.</summary>
    public Matrix4x4 LocalToWorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.LocalToWorldMatrix;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Applies each local placement from here up to the root: the same as <see cref="LocalToWorldMatrix"/>, without building matrices.</summary>
    // Not inlined into Position, whose root case is then a plain read.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Vector3 TransformPoint(Vector3 point)
    {
        var inParent = LocalPosition + Vector3.Transform(point * localScale, localRotation);
        return parent is null ? inParent : parent.TransformPoint(inParent);
    }

    /// <summary>Undoes each local placement from the root down, so the whole matrix never needs inverting.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = parent is null ? point : parent.InverseTransformPoint(point);
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(localRotation)) / localScale;
    }

    /// <summary>Directions turn with <see cref="Rotation"/> only, unaffected by scale.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns by euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 eulers) => LocalRotation = localRotation * Quaternion.Euler(eulers);

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        LocalPosition = position;
        LocalRotation = rotation;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Finds a descendant by a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            current = current.children.Find(c => c.Name == name);
            if (current is null) return null;
        }
        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == ancestor) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"'{newParent.Name}' is inside '{Name}'; it cannot become its parent");

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        Unlink();
        parent = newParent;
        if (newParent is null) GameObject.Scene.AddRoot(GameObject);
        else
        {
            newParent.children.Add(this);
            SetScene(newParent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = scale / parentScale;
        }
        Changed();
        GameObject.RefreshActiveInHierarchy();
    }

    public int GetSiblingIndex() => Siblings.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    List<Transform> Siblings => parent?.children ?? GameObject.Scene.RootTransforms;

    void Unlink()
    {
        if (parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else parent.children.Remove(this);
    }

    void SetScene(Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var child in children) child.SetScene(scene);
    }

    internal void MoveToScene(Scene scene)
    {
        if (parent is not null) throw new InvalidOperationException("only root objects move between scenes");
        GameObject.Scene.RemoveRoot(GameObject);
        scene.AddRoot(GameObject);
        SetScene(scene);
    }

    internal void DetachForDestroy()
    {
        Unlink();
        parent = null;
    }
}
