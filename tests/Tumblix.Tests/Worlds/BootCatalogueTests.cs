using System.Reflection;
using System.Runtime.Loader;

namespace Tumblix.Tests;

/// <summary>
/// The catalogue is made in the first frame, before anything is shown, so it lists the stages and their themes without
/// modelling or laying any of them.
/// </summary>
public sealed class BootCatalogueTests
{
    [Fact]
    public void Making_the_catalogue_leaves_the_triangulation_library_unloaded()
    {
        // The rest of this process has long used the library, so the game is loaded afresh, apart from it.
        var context = new Apart(typeof(BootCatalogueTests).Assembly.Location);
        var folder = Directory.CreateTempSubdirectory("tumblix-boot-").FullName;
        try
        {
            var engine = context.LoadFromAssemblyName(new AssemblyName("Engine"));
            var options = Activator.CreateInstance(engine.GetType("Engine.WorldOptions", throwOnError: true)!)!;
            options.GetType().GetProperty("DataFolder")!.SetValue(options, folder);
            var world = (IDisposable)
                Activator.CreateInstance(engine.GetType("Engine.World", throwOnError: true)!, options)!;
            using (world)
            {
                var catalogue = context
                    .LoadFromAssemblyName(new AssemblyName("Tumblix.Content"))
                    .GetType("Tumblix.Content.UniverseCatalogue", throwOnError: true)!
                    .GetMethod("Create")!;
                Action create = () => catalogue.Invoke(null, null);
                world.GetType().GetMethod("Run")!.Invoke(world, [create]);
            }

            Assert.DoesNotContain("NetTopologySuite", context.Assemblies.Select(assembly => assembly.GetName().Name));
        }
        finally
        {
            context.Unload();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Loads the game's own assemblies anew, from beside the tests; the platform's it shares.</summary>
    private sealed class Apart(string beside) : AssemblyLoadContext(isCollectible: true)
    {
        private readonly AssemblyDependencyResolver _resolver = new(beside);

        protected override Assembly? Load(AssemblyName name) =>
            _resolver.ResolveAssemblyToPath(name) is { } path ? LoadFromAssemblyPath(path) : null;
    }
}
