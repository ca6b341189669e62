/*
 * Compares vectors by straight-line distance, so the tolerance bounds all components together.
 */
namespace Varnok.Tests;

/// <summary>Assertions on vectors that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Both get the same Z, so only X and Y count.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(expected.WithZ(0), actual.WithZ(0), within);
}
