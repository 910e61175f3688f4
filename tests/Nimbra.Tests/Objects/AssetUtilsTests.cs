/*
 * Checks the conversion of asset paths between absolute and project-relative form, and the search
 * for assets through scene objects, registered resources and the objects they refer to.
 */
namespace Nimbra.Tests;

public class AssetUtilsTests : WorldTest
{
    [Fact]
    public void Paths_go_to_absolute_and_back()
    {
        string absolute = AssetUtils.ConvertPathToAbsolute(@"Assets\Art\a.png");

        // GetFullPath evens out the separators, so the comparison does not depend on which kind
        // the conversion leaves in the path.
        Assert.Equal(Path.Combine(App.AssetFolder, "Art", "a.png"), Path.GetFullPath(absolute));
        Assert.Equal("Assets/Art/a.png", AssetUtils.ConvertPathToRelative(absolute));
        // With two Assets folders in the path the last one counts, and a path with none throws.
        Assert.Equal("Assets/b.png", AssetUtils.ConvertPathToRelative(@"x\Assets\y\Assets\b.png"));
        Assert.Throws<ArgumentOutOfRangeException>(() => AssetUtils.ConvertPathToRelative("elsewhere/b.png"));
    }

    [Fact]
    public void The_search_reaches_inactive_objects_resources_and_what_they_refer_to()
    {
        var shared = new Material { Name = "shared" };
        var template = Template.Build(
            "template",
            root => root.AddChild("part").Add(new MeshRenderer { SharedMaterial = shared }).SceneObject
        );
        var hidden = new SceneObject("hidden") { Active = false };
        hidden.Add(new MeshRenderer { SharedMaterial = shared });
        // The template is reachable only through this prefab field on an inactive object, so
        // finding "part" proves that references are followed.
        hidden.Add(new SelfInstantiator { prefab = template });
        Resources.Register("registered", new Material { Name = "registered" });
        Resources.Register("gone", new Material());
        // The name stays registered while its material is destroyed, and the search must leave
        // that one out.
        Resources.Load<Material>("gone")!.DestroyNow();

        // The shared material is used by two renderers but listed once. Names are sorted here, so
        // the order of the search is not part of this check.
        Assert.Equal(
            ["registered", "shared"],
            AssetUtils.FindAllAssets<Material>().Select(found => found.Name).Order()
        );
        Assert.Equal(
            ["hidden", "part"],
            AssetUtils.FindAllAssetComponents(typeof(Renderer)).Select(found => found.Name)
        );
    }
}
