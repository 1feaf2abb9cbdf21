namespace Halden.Content;

/// <summary>Where a build reads its sources, writes its output and keeps expensive results.</summary>
sealed record ContentFolders(string Sources, string Output, string Cache)
{
    const string CacheVariable = "HALDEN_CONTENT_CACHE";

    /// <summary>The folders of the checkout that this program was built in.</summary>
    public static ContentFolders OfCheckout()
    {
        var root = CheckoutRoot();
        var cache = Environment.GetEnvironmentVariable(CacheVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(MainCheckout(root), "build", "content-cache");
        return new ContentFolders(Path.Combine(root, "content"), Path.Combine(root, "build", "content"), cache);
    }

    static string CheckoutRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Halden.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? Directory.GetCurrentDirectory();
    }

    // The worktrees of one repository share a cache. A worktree's ".git" is a file naming "<main>/.git/worktrees/<name>".
    static string MainCheckout(string root)
    {
        var link = Path.Combine(root, ".git");
        if (!File.Exists(link))
            return root;
        var gitFolder = Path.GetFullPath(File.ReadAllText(link).Replace("gitdir:", "").Trim(), root);
        var main = Path.GetFullPath("../../..", gitFolder);
        return Directory.Exists(Path.Combine(main, ".git")) ? main : root;
    }
}
