using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// A node of the scene: a name, a parent and ordered children, activation, a 2D transform
/// (position, rotation about z in degrees, scale) and components run in the order they were added.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    internal bool activeInHierarchyCache;
    internal bool isDestroyed;
    // In the scene's list of roots (kept beside the list, so asking costs no search of it).
    internal bool inRoots;

    public string Name { get; set; }
    public Scene Scene { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildCount => children.Count;
    public int ComponentCount => components.Count;

    /// <summary>The component at <paramref name="index"/> in added order (a direct read, for walks made every frame).</summary>
    public Component GetComponentAt(int index) => components[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    /// <summary>Rotation about the z axis, in degrees.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorld();
        }
    }

    private Vector3 localPosition, localScale = Vector3.One;
    private float localRotation;

    // The world transform, worked out when first read and kept until this object's or a parent's transform
    // changes: the renderer and the trigger step read every object's every frame, and each read walked up
    // the parents. A kept transform means the parents' are kept too, so a change marks the object and
    // everything below it, stopping where the marks already are.
    private bool worldKept;
    private Vector3 worldPosition, worldScale;
    private float worldRotation;

    private void InvalidateWorld()
    {
        if (!worldKept) return;
        worldKept = false;
        foreach (var child in children) child.InvalidateWorld();
    }

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public bool IsDestroyed => isDestroyed;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !isDestroyed && (Parent == null ? Scene.IsRoot(this) : Parent.ActiveInHierarchy);

    public SceneObject GetChild(int index) => children[index];

    // ---- transform -------------------------------------------------------------------------

    /// <summary>World position; setting it keeps the parent and moves this object.</summary>
    public Vector3 Position
    {
        get
        {
            UpdateWorld();
            return worldPosition;
        }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
    }

    public Vector3 LossyScale
    {
        get
        {
            UpdateWorld();
            return worldScale;
        }
    }

    private void UpdateWorld()
    {
        if (worldKept) return;
        if (Parent == null)
        {
            worldPosition = localPosition;
            worldScale = localScale;
            worldRotation = localRotation;
        }
        else
        {
            worldPosition = Parent.TransformPoint(localPosition);
            worldScale = Parent.LossyScale * localScale;
            worldRotation = Parent.Rotation + localRotation;
        }
        worldKept = true;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var s = LossyScale;
        var p = new Vector2(local.X * s.X, local.Y * s.Y);
        float r = Rotation;
        if (r != 0)
        {
            float rad = r * MathF.PI / 180f, c = MathF.Cos(rad), sn = MathF.Sin(rad);
            p = new Vector2(p.X * c - p.Y * sn, p.X * sn + p.Y * c);
        }
        var o = Position;
        return new Vector3(o.X + p.X, o.Y + p.Y, o.Z + local.Z * s.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var o = Position;
        var p = new Vector2(world.X - o.X, world.Y - o.Y);
        float r = Rotation;
        if (r != 0)
        {
            float rad = -r * MathF.PI / 180f, c = MathF.Cos(rad), sn = MathF.Sin(rad);
            p = new Vector2(p.X * c - p.Y * sn, p.X * sn + p.Y * c);
        }
        var s = LossyScale;
        static float Div(float a, float b) => b == 0 ? 0 : a / b;
        return new Vector3(Div(p.X, s.X), Div(p.Y, s.Y), Div(world.Z - o.Z, s.Z));
    }

    // ---- hierarchy -------------------------------------------------------------------------

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the scene root), at the end of its children.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"cannot parent {Path} under its own descendant");
        var world = Position;
        bool wasActive = ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this); else Scene.RemoveRoot(this);
        Parent = parent;
        InvalidateWorld();
        if (parent != null) parent.children.Add(this); else Scene.AddRoot(this);
        if (keepWorldPosition) Position = world;
        Scene.OnActivationMaybeChanged(this, wasActive);
    }

    public bool IsDescendantOf(SceneObject other)
    {
        for (var p = Parent; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    public int SiblingIndex => Parent != null ? Parent.children.IndexOf(this) : Scene.RootIndex(this);

    /// <summary>Moves this object to position <paramref name="index"/> among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent != null ? Parent.children : Scene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Scene.DrawOrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>The full path from the scene root, for messages.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>
    /// Walks <paramref name="path"/> ("Canvas/UI/Seed") one segment at a time below this object,
    /// active or not. Throws with the full path and the failing segment when a segment is missing.
    /// </summary>
    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new SceneLookupException(this, path, FailingSegment(path));

    public SceneObject? TryFind(string path)
    {
        // Walked segment by segment over the path itself: looked up every frame by some, so nothing is allocated.
        SceneObject? cur = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var seg = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            if (seg.Length == 0) continue;
            cur = cur.ChildNamed(seg);
            if (cur == null) return null;
        }
        return cur;
    }

    private string FailingSegment(string path)
    {
        SceneObject? cur = this;
        foreach (var seg in path.Split('/'))
        {
            if (seg.Length == 0) continue;
            cur = cur.ChildNamed(seg);
            if (cur == null) return seg;
        }
        return "";
    }

    public SceneObject? ChildNamed(string name) => ChildNamed(name.AsSpan());

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var c in children) if (!c.isDestroyed && name.SequenceEqual(c.Name)) return c;
        return null;
    }

    /// <summary>Depth-first search below this object (not including it) for an object with that name.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var c in children)
        {
            if (c.isDestroyed) continue;
            if (c.Name == name) return c;
            var d = c.FindDescendant(name);
            if (d != null) return d;
        }
        return null;
    }

    // ---- activation ------------------------------------------------------------------------

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        Scene.OnActivationMaybeChanged(this, was);
    }

    // ---- components ------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.owner != null) throw new InvalidOperationException("component already attached");
        component.owner = this;
        components.Add(component);
        component.OnCreated();
        Scene.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (!c.isDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components) if (!c.isDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components) if (!c.isDestroyed && c is T t) yield return t;
    }

    /// <summary>This object's component of type T, else the first one found depth-first below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var c in children)
        {
            if (c.isDestroyed) continue;
            var r = c.GetComponentInChildren<T>(includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectComponents(list, includeInactive);
        return list;
    }

    private void CollectComponents<T>(List<T> list, bool includeInactive) where T : class
    {
        if (isDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        foreach (var c in components) if (!c.isDestroyed && c is T t) list.Add(t);
        foreach (var ch in children) ch.CollectComponents(list, includeInactive);
    }

    internal void DetachChild(SceneObject child) => children.Remove(child);

    public override string ToString() => Path;
}

/// <summary>A scene path that does not lead to an object.</summary>
public sealed class SceneLookupException : Exception
{
    public SceneLookupException(SceneObject from, string path, string segment)
        : base($"no object at \"{path}\" below \"{from.Path}\": segment \"{segment}\" not found") { }
}
