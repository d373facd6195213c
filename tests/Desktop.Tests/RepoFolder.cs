/*
 * Finds the repository root two folders above this source file, whose path the compiler fills in,
 * so the sources must still be where they were built.
 */
namespace GrillRush.Desktop.Tests;

/// <summary>The repository's root, for tests that play its scripts.</summary>
internal static class RepoFolder
{
    public static string Path { get; } = Find();

    private static string Find([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        System.IO.Path.GetFullPath(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(here)!, "..", ".."));

    public static string File(params string[] parts) => System.IO.Path.Combine(new[] { Path }.Concat(parts).ToArray());
}
