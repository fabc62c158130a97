using System.Collections.Concurrent;
using System.Reflection;

namespace Plumhaven.Platform;

/// <summary>Which of a component type's per-frame and trigger methods are its own: most components (sprites, colliders) have none.</summary>
internal static class FrameMethods
{
    private static readonly ConcurrentDictionary<Type, (bool update, bool lateUpdate)> Known = new();

    public static (bool update, bool lateUpdate) Of(Type type) =>
        Known.GetOrAdd(type, static t => (Declares(t, "Update"), Declares(t, "LateUpdate")));

    private static readonly ConcurrentDictionary<Type, bool> Listening = new();
    private static readonly Type[] ColliderArgument = [typeof(Collider2D)];

    /// <summary>Whether the type handles any trigger event itself (the base handlers do nothing).</summary>
    public static bool HearsTriggers(Type type) =>
        Listening.GetOrAdd(type, static t => Declares(t, "OnTriggerBegin", ColliderArgument)
            || Declares(t, "OnTriggerStay", ColliderArgument) || Declares(t, "OnTriggerEnd", ColliderArgument));

    private static bool Declares(Type t, string name) => Declares(t, name, Type.EmptyTypes);

    private static bool Declares(Type t, string name, Type[] parameters)
    {
        for (var c = t; c != null && c != typeof(Component); c = c.BaseType)
            if (c.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, parameters) != null)
                return true;
        return false;
    }
}
