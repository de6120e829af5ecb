/*
 * Tries the shared helpers for files, scenes, ray casts and routines, each against the smallest
 * host that will do. The file test needs just a runtime on a temporary directory, the scene test a
 * whole game, and the rest a bare Stage. Where a helper answers through a callback, the answers
 * are gathered in one list, so a callback that should not come shows up as an extra entry.
 */
using static Vantor.Kit;

namespace Vantor.Tests.Core;

public sealed class ToolTests
{
    [Fact]
    public void Files_are_written_listed_read_and_deleted_while_the_preferences_stay()
    {
        // A new directory for each run, used for both data and content, so files from elsewhere
        // cannot show up in the listing.
        var directory = Directory.CreateTempSubdirectory().FullName;
        using (var data = DiskDataFolder.Open(directory))
        using (new Runtime(new RuntimeOptions { Data = data, ContentDirectory = directory }))
        {
            var files = LocalAssetMgr.Instance;
            List<object> read = [];
            LocalTXTSave.SaveTxt("boards", "one", "deep", null);
            // The name leads out of the folder, so the save must be refused and its callback must
            // stay silent; otherwise "written outside" would turn up in the list.
            LocalTXTSave.SaveTxt("../boards", "one", "astray", () => read.Add("written outside"));
            files.CreateOrOpenFile("note", "hello");
            files.CreatPng("square", Sprite.White);

            read.Add(File.ReadAllText(LocalTXTSave.GetPath("boards", "one")));
            // The end is trimmed, so a line break after the written text does not count as a
            // difference.
            files.LoadFile(files.EditorFilePath, "note", text => read.Add(text.TrimEnd()));
            files.LoadPng(files.EditorFilePath, "square.png", sprite => read.Add(sprite.Size));
            // This must not call back: the expected list has nothing between the size of the
            // square and the name found by the search.
            files.LoadPng(files.EditorFilePath, "note.dp", read.Add);
            read.AddRange(files.GetAllPng(directory, SearchOption.AllDirectories).Select(file => file.Name));
            LocalTXTSave.DeleteData();
            // Loading a deleted text still calls back, with an empty text, which is the last entry
            // expected.
            LocalTXTSave.LoadTxt("boards", "one", read.Add);

            Assert.Equal(["deep", "hello", Sprite.White.Size, "square.png", ""], read);
            // Deleting the saved texts must leave the preferences alone, though they lie in the
            // same directory.
            Assert.True(File.Exists(Path.Combine(directory, "prefs.db")));
        }

        // Comes after both using blocks have ended, since files that are still open cannot be
        // deleted on every platform.
        Directory.Delete(directory, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_replaces_the_one_loaded_before_and_leads_to_its_state(bool atOnce)
    {
        using var game = TestGame.Start();
        var cameras = Scene.Root.FindAllInChildren<Camera>().Count;
        for (var load = 0; load < 2; load++)
        {
            LoadSceneMgr.Instance.LoadScene("Main Camera", GameState.Main, atOnce);
            // The loading window stands in between only when the scene is not loaded at once.
            Assert.Equal(!atOnce, game.IsOpen<LoadingWindow>());
            game.Run(1);
            Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.openList);
        }

        // Two loads add a single camera: the first brings one, and the second takes that one away
        // before bringing its own.
        Assert.Equal(cameras + 1, Scene.Root.FindAllInChildren<Camera>().Count);
    }

    [Theory]
    [InlineData("ground", 20, 3f)]
    [InlineData("ground", 12, null)]
    [InlineData("water", 20, null)]
    public void A_ray_stops_at_the_nearest_collider_of_its_layer_within_reach(string layer, float reach, float? depth)
    {
        using var stage = Stage.Start();
        // The camera stands at -10. The nearest ground ahead is at 3, a distance of 13, so a reach
        // of 20 hits it and a reach of 12 falls short. The sky at 1 is passed by because of its
        // layer, and the ground at -12 lies behind the camera.
        var camera = Place(-10).Add<Camera>();
        foreach (var (z, name) in new[] { (6, "ground"), (3, "ground"), (1, "sky"), (-12, "ground") })
        {
            Place(z).Add(new Collider { Layer = name, Area = Rect.Around(Vector2.Zero, new Vector2(4)) });
        }

        var hit = ToolMgr.Instance.RayToPoint(Screen.Size / 2, reach, layer, camera);

        Assert.Equal(depth, hit is { } point ? MathF.Round(point.Z, 3) : null);
        // From the corner of the screen the ray passes beside the colliders, whose areas are only
        // 4 wide.
        Assert.Null(ToolMgr.Instance.RayToPoint(Vector2.Zero, reach, layer, camera));

        static Node Place(float z)
        {
            var node = Scene.Create("");
            Util.SetPosZ(node, z);
            return node;
        }
    }

    [Fact]
    public void The_raycaster_reports_only_the_top_control_and_nothing_off_the_screen()
    {
        using var stage = Stage.Start();
        var caster = stage.Show(Group("", Btn("under", ButtonKind.Buy, 2000, 100), Btn("over", ButtonKind.Buy, 100, 100)))
            .Add<QZGraphicRaycaster>();
        List<RaycastResult> hits = [];
        // At 0 both buttons lie under the pointer and only the upper one may count. At 200 just
        // the wide one is left. At 500 the wide one still reaches, but the point is off the
        // screen.
        foreach (var x in new[] { 0, 200, 500 })
        {
            caster.Raycast(new PointerEvent(Screen.Size / 2 + new Vector2(x, 0)), hits);
        }

        // The same list is passed to each cast and is added to, so the index runs on from 0 to 1
        // across the calls.
        Assert.Equal([("over", 0), ("under", 1)], hits.Select(hit => (hit.Node.Name, hit.Index)));
    }

    [Fact]
    public void A_routine_can_be_stopped_by_its_steps_or_by_its_name()
    {
        using var stage = Stage.Start();
        var steps = Idle();
        Routine[] routines = [CoDelegator.Coroutine(steps), CoDelegator.Coroutine(Idle()), MyToolMgr.DelayCallBack(null, 9)];

        // Stopping by the steps ends only the routine that was started with that very enumerator,
        // not the other one made by the same method.
        CoDelegator.StopCoroutineEx(steps);
        Assert.Equal([false, true, true], routines.Select(routine => routine.IsRunning));
        // Stopping by name ends what is left of Idle and spares the delayed callback, which has
        // other steps.
        CoDelegator.StopCoroutineEx(nameof(Idle));
        Assert.Equal([false, false, true], routines.Select(routine => routine.IsRunning));
    }

    private static IEnumerator<Wait> Idle()
    {
        yield return Wait.Seconds(9);
    }
}
