/*
 * Provides the shop's checked lookups of components and children, and the calls that stop the host
 * through Fatal.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Packages.Shop.Character;

/// <summary>Ends the application over a fault in the shop's designer data.</summary>
public static class ShopUtils
{
    public static T RequireComponent<T>(SceneObject? sceneObject)
        where T : class => sceneObject.RequireComponent<T>();

    /// <summary>
    /// The index counts from zero; one out of range yields null and so ends in the same crash as a
    /// null parent.
    /// </summary>
    public static Transform RequireChild(Transform? parent, int childIndex) =>
        (parent ?? throw LogAndCrash("Parent is null.")).Children.ElementAtOrDefault(childIndex)
        ?? throw LogAndCrash($"Child with index {childIndex}  is not present in {parent.SceneObject.Name}.");

    /// <summary>
    /// Declares an Exception result so that callers can write it after throw, even within an
    /// expression.
    /// </summary>
    [DoesNotReturn]
    public static Exception LogAndCrash(string? message) => Fatal.LogAndStop(message);

    [DoesNotReturn]
    public static Exception LogAndCrash(Exception? exception) => Fatal.LogAndStop(exception?.Message);

    [DoesNotReturn]
    public static Exception Crash() => Fatal.Stop();
}
