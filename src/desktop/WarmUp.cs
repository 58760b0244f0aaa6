using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvel.Games.Lumivex.Content.Gameplay;
using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Desktop;

/// <summary>Does on a spare core, behind the loading screen, what would otherwise stall the frame that first needs it.</summary>
public static class WarmUp
{
    private const string PhysicsLibrary = "Jitter2";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <param name="rehearsalFolder">An empty folder that the physics rehearsal takes as its data folder and deletes at
    /// the end; by default a new one among the temporary files.</param>
    public static Task Start(string? rehearsalFolder = null) =>
        Task.WhenAll(
            Task.Run(GameScene.PrepareContent),
            Task.Run(() =>
            {
                Compile(Assembly.Load(PhysicsLibrary));
                Compile(typeof(Host).Assembly);
                Compile(typeof(SquadController).Assembly);
                PhysicsRehearsal.Run(
                    rehearsalFolder ?? Directory.CreateTempSubdirectory("lumivex-rehearsal-").FullName
                );
            })
        );

    /// <summary>The first gate alone runs 150 methods that have never run before, and compiling them takes two frames.</summary>
    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (method is { IsAbstract: false, ContainsGenericParameters: false })
            {
                // A virtual method is passed over until it has an entry point.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
    }
}
