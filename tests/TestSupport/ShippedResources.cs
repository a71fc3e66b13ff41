namespace TestSupport;

/// <summary>Where the shipped resources are for a test.</summary>
public static class ShippedResources
{
    /// <summary>The resources copied beside the test assembly when the project copies them, else the checkout's own.</summary>
    public static string Path
    {
        get
        {
            var beside = System.IO.Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
            return Directory.Exists(beside) ? beside : Checkout;
        }
    }

    /// <summary>Assets/Resources of the checkout the tests were built from.</summary>
    public static string Checkout
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(System.IO.Path.Combine(dir.FullName, "Gorun.slnx")))
                {
                    return System.IO.Path.Combine(dir.FullName, "Assets", "Resources");
                }
            }

            throw new DirectoryNotFoundException("Gorun.slnx not found above " + AppContext.BaseDirectory);
        }
    }
}
