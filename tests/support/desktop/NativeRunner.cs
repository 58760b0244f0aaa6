using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumivex.TestSupport;

/// <summary>A build for this system, with a data home of its own, asked to end by a signal.</summary>
internal sealed class NativeRunner(string executable) : ProgramRunner
{
    private readonly string _home = Directory.CreateTempSubdirectory("lumivex-").FullName;

    public override string DataFolder => Path.Combine(_home, "Lumivex");

    public override Dictionary<string, string?> Variables =>
        new()
        {
            ["DOTNET_ROOT"] = Path.GetFullPath(RuntimeEnvironment.GetRuntimeDirectory() + "../../.."),
            ["XDG_DATA_HOME"] = _home,
        };

    public override ProcessStartInfo StartInfo() => new(executable);

    public override void AskToEnd(Process process) => RealPointer.Run("sh", $"-c \"kill -TERM {process.Id}\"");

    public override void Dispose() => Directory.Delete(_home, recursive: true);
}
