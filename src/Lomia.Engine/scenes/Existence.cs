/*
 * Reduces transforms and components to their scene object, so null, one with no object and one
 * whose object is destroyed all give false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lomia.Engine;

/// <summary>Tests under which a destroyed object counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => (transform?.Object).Exists();

    public static bool Exists([NotNullWhen(true)] this Component? component) => (component?.Object).Exists();
}
