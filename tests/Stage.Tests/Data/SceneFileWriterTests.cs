/*
 * Saves scenes and checks the text written, the ids given to objects and the cases in which saving
 * is refused. Successful saves are compared with the fixture's bytes or matched against expected
 * references. Refused saves must also leave the disk as it was, so those tests look at the earlier
 * text or list the folder afterwards. A scene remembers the path it was loaded from or saved to,
 * and SaveScene without a path relies on that.
 */
using Stage.Data;
using Stage.Tests.Data.Model;
using Stage.UI;

namespace Stage.Tests.Data;

public class SceneFileWriterTests
{
    [Fact]
    public void The_widget_scene_loads_plays_and_saves_back_byte_for_byte()
    {
        using var temp = new TemporaryAssetFolder("Data/Fixtures/Widgets");
        // Read before the save, which overwrites this same file.
        var original = File.ReadAllBytes(temp.PathOf("Scenes/widgets.scene"));
        var scene = SceneManager.LoadScene(temp.folder, "Scenes/widgets.scene");
        var target = SceneQuery.Find<CallTarget>(scene, "Canvas");
        // Two frames and a click run before saving, so the comparison also shows that play leaves
        // no trace in the stored fields.
        using (var player = new Player())
        {
            player.Tick();
            SceneQuery.Find<Button>(scene, "Canvas/OkButton").OnPointerClick();
            player.Tick();
        }

        SceneManager.SaveScene(scene, temp.folder);

        Assert.Equal(1, target.starts);
        Assert.Equal(["Say:ok", "Count:3", "Ping"], target.received);
        Assert.Equal(original, File.ReadAllBytes(temp.PathOf("Scenes/widgets.scene")));
        // The pattern would also match a temporary or backup file whose name contains widgets, so
        // the save must leave only the scene itself.
        Assert.Equal(["widgets.scene"], Directory.EnumerateFiles(temp.PathOf("Scenes"), "*widgets*").Select(Path.GetFileName));
    }

    [Fact]
    public void The_file_numbers_objects_then_their_transform_and_components_depth_first()
    {
        using var temp = new TemporaryAssetFolder();
        var scene = SceneManager.CreateScene("ids");
        var root = new SceneObject("Root");
        var script = root.AddComponent<SampleScript>();
        var child = new SceneObject("Child", root.transform);
        script.other = child.transform;
        script.node = child;

        SceneManager.SaveScene(scene, temp.folder, "ids.scene");

        var text = temp.Read("ids.scene");
        // Root is 1, its transform 2, its script 3, Child 4 and Child's transform 5. So other,
        // which holds the transform, is written as 5, and node, which holds the object, as 4.
        Assert.Matches("\"other\": \\{\\s*\"ref\": 5\\s*\\}", text);
        Assert.Matches("\"node\": \\{\\s*\"ref\": 4\\s*\\}", text);
        Assert.Equal("ids.scene", scene.path);
    }

    [Fact]
    public void Saving_refuses_references_the_file_could_not_restore_and_leaves_the_previous_file()
    {
        using var temp = new TemporaryAssetFolder();
        var scene = SceneManager.CreateScene("main");
        var script = new SceneObject("Root").AddComponent<SampleScript>();
        SceneManager.SaveScene(scene, temp.folder, "main.scene");
        var before = temp.Read("main.scene");
        // The new scene becomes the active one, so Elsewhere is created there and not in main.
        SceneManager.CreateScene("other");
        script.other = new SceneObject("Elsewhere").transform;

        var crossScene = Assert.Throws<StoredDataException>(() => SceneManager.SaveScene(scene, temp.folder));
        // Cleared so that the second save gets past this field and fails on the sprite alone.
        script.other = null;
        // This sprite was never saved to the folder, so the scene file has no stored asset to
        // refer to.
        script.sprite = Sprite.Create(new Texture2D());
        var unsavedAsset = Assert.Throws<StoredDataException>(() => SceneManager.SaveScene(scene, temp.folder));

        Assert.Equal(("main.scene", "$.objects[0].components[0].other"), (crossScene.file, crossScene.jsonPath));
        Assert.Contains("not part of the scene", crossScene.detail);
        Assert.Equal("$.objects[0].components[0].sprite", unsavedAsset.jsonPath);
        Assert.Equal(before, temp.Read("main.scene"));
        // One entry in the folder means that neither refused save left a partial file beside
        // main.scene.
        Assert.Single(Directory.EnumerateFileSystemEntries(temp.directory));
    }

    /// <summary>
    /// The reader accepts only plain type names, and a constructed generic type has none, so the
    /// save fails before g.scene exists.
    /// </summary>
    [Fact]
    public void Saving_refuses_a_component_whose_type_a_file_cannot_name()
    {
        using var temp = new TemporaryAssetFolder();
        var scene = SceneManager.CreateScene("generic");
        new SceneObject("Root").AddComponent<GenericScript<int>>();

        var error = Assert.Throws<StoredDataException>(() => SceneManager.SaveScene(scene, temp.folder, "g.scene"));

        Assert.Equal("$.objects[0].components[0]", error.jsonPath);
        Assert.False(File.Exists(temp.PathOf("g.scene")));
    }

    [Fact]
    public void Saving_refuses_a_scene_without_a_file_or_not_loaded_and_a_path_that_leaves_the_folder()
    {
        using var temp = new TemporaryAssetFolder();
        var scene = SceneManager.CreateScene("made in code");

        // A scene made in code has no path yet, so this overload has nowhere to write.
        Assert.Throws<ArgumentException>(() => SceneManager.SaveScene(scene, temp.folder));
        Assert.Throws<ArgumentException>(() => SceneManager.SaveScene(scene, temp.folder, "../out.scene"));
        // Unloaded first and then given a valid path, so the refusal can only come from the scene
        // not being loaded.
        SceneManager.UnloadScene(scene);
        Assert.Throws<ArgumentException>(() => SceneManager.SaveScene(scene, temp.folder, "x.scene"));
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene(temp.folder, "/etc/hostname"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp.directory));
    }
}
