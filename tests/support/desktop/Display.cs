namespace Lumivex.TestSupport;

/// <summary>The X display, which all that opens a window must share.</summary>
public static class Display
{
    /// <summary>The collection of the tests that open a window.</summary>
    public const string Name = "Display";

    /// <summary>The folder that holds all that is built.</summary>
    public static string Artifacts
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root.Name != "artifacts")
                root = root.Parent ?? throw new DirectoryNotFoundException("The tests were built outside artifacts/.");
            return root.FullName;
        }
    }

    /// <summary>Where tests leave their pictures.</summary>
    public static string PathOfPicture(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Artifacts, "screens")).FullName, name + ".png");

    /// <summary>Skips the test where there is no display, unless the environment insists on one.</summary>
    public static void Require() =>
        Assert.SkipWhen(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                && Environment.GetEnvironmentVariable("LUMIVEX_REQUIRE_DISPLAY") != "1",
            "There is no X display; ./test.sh runs this test on a virtual one."
        );
}
