/*
 * Walks up from the program's own folder to the nearest one that holds Ashline.slnx, once when the
 * class is first used, and throws if none does.
 */
namespace Ashline.Tools;

/// <summary>The checkout that the tools were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ashline.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools must run from inside the repository.");
    }
}
