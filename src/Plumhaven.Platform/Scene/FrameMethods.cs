using System.Collections.Concurrent;
using System.Reflection;

namespace Plumhaven.Platform;

/// <summary>Which of a component type's per-frame methods are its own: most components (sprites, colliders) have neither.</summary>
internal static class FrameMethods
{
    private static readonly ConcurrentDictionary<Type, (bool update, bool lateUpdate)> Known = new();

    public static (bool update, bool lateUpdate) Of(Type type) =>
        Known.GetOrAdd(type, static t => (Declares(t, "Update"), Declares(t, "LateUpdate")));

    private static bool Declares(Type t, string name)
    {
        for (var c = t; c != null && c != typeof(Component); c = c.BaseType)
            if (c.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes) != null)
                return true;
        return false;
    }
}
