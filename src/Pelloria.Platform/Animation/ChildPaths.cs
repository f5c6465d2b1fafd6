/*
 * Walks a slashed path strictly link by link, but tries a bare name through Find before searching
 * the whole subtree; a miss gives null.
 */
namespace Pelloria.Platform.Animation;

/// <summary>Finds a child under a root by a '/'-separated path, or by name at any depth.</summary>
internal static class ChildPaths
{
    public static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0 || path == ".") return root;
        if (path.Contains('/'))
        {
            var t = root;
            // Empty parts drop out: "/a//b/" walks a, then b.
            foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            {
                t = t.Find(part);
                if (t == null) return null;
            }
            return t;
        }
        return root.Find(path) ?? Deep(root, path);
    }

    /// <summary>
    /// Depth first, so a match inside an earlier child beats a later sibling.
    /// </summary>
    private static Transform? Deep(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.GameObject.Name == name) return child;
            var found = Deep(child, name);
            if (found != null) return found;
        }
        return null;
    }
}
