/*
 * Drives the arrow editor scene for the gallery and the soak, and adds a command that joins level
 * files. Start and Open are the shared way in: the first boots the editor scene, the second types
 * a level number into its field. Photograph walks a fixed script, while PlayMove picks one random
 * action that suits the editor's present state. CheckInvariants then compares the shown slots and
 * the level list with the data behind them. The merge command works on files alone and starts no
 * app.
 */
using System.CommandLine;
using Desktop;
using VexoArrow;

namespace Tools.VexoArrowGame;

/// <summary>The arrow editor in the gallery and the soak, its merge command, and how tests work it.</summary>
public sealed class EditorKit : Kit
{
    public const string SCENE = "vexoarrow-editor";

    public override GameIndex Game => GameIndex.VexoArrows;

    public override string Name => SCENE;

    public static TestApp Start(string? levels = null, Action? save = null) =>
        TestApp.Start(new LaunchOptions { Scene = SCENE, Levels = levels }, save);

    /// <summary>Types a level's number into its field, which loads it.</summary>
    public static TestApp Open(TestApp app, int level) => app.Tap("Level", settle: 0).Type($"{level}").Wait(0.3f);

    public override void Photograph(Gallery gallery)
    {
        using (var app = Start())
        {
            gallery.Shot(app.Wait(2), "editing");
            Open(app, 60);
            gallery.Shot(app.Wait(2), "level-60");
            // This leaves the list of eases open, so Escape is pressed before the next level is
            // typed; an open list could take the tap meant for the "Level" field.
            gallery.Shot(app.Tap("Ease"), "eases");
            app.PressKey(Key.Escape);
            gallery.Shot(Open(app, 250).Tap("Add keyframe").Wait(1), "new-level");
            gallery.Shot(app.Tap("Mode").Wait(1), "trying");
            app.PlayLevel();
            gallery.Shot(app.Wait(0.6f), "tried");
            gallery.Strip(app.Tap("Mode", settle: 0), "back-to-edit", 0.8f);
        }

        using var folder = new TemporaryFolder();
        // A lone opening brace is not valid JSON, which brings up the unreadable-file case. The
        // folder is declared before the app because using declarations are disposed in reverse:
        // the app closes first, then its folder goes.
        File.WriteAllText(folder[LevelFile.FILE_NAME], "{");
        using var broken = Start(folder.Path);
        gallery.Shot(broken, "unreadable-file");
    }

    public override void PlayMove(TestApp app, Random random)
    {
        var builder = app.Find<LevelBuilder>();
        // What lies on top is dealt with first: an "OK" button, then an open list. Only when
        // neither is there does the move go on to the editor itself.
        if (app.CanTap("OK"))
        {
            app.Tap("OK");
            return;
        }

        // A drop-down list that a random tap opened lies over the whole editor; a tap on it picks an option or closes it.
        if (app.ControlNamed("Close list") is { } list)
        {
            app.Tap(list);
            return;
        }

        if (!builder.IsEditing)
        {
            // While a level is being tried, an ended game or one draw in eight leads to a button,
            // "Restart" in a third of the cases and "Mode" otherwise. If a throw is not safe, one
            // to four frames pass, so that a later move meets another position.
            if (LevelHolder.Instance.IsEnded || random.Next(8) == 0)
                app.TapAnyOf(random.Next(3) == 0 ? "Restart" : "Mode");
            else if (VexoArrowPlayer.IsSafeToThrow())
                app.Throw();
            else
                app.Frames(random.Next(1, 5));
            return;
        }

        // Each of the first three actions has one draw in six. When the map has no slots, draw 2
        // fails its condition and falls to "Mode", which also guards random.Next and the index
        // against an empty list.
        _ = random.Next(6) switch
        {
            0 => Open(app, random.Next(1, 120)),
            1 => app.TapAnyOf("Add keyframe", "Save"),
            2 when MapBuilder.Instance.Placements.Count > 0 => app.TapAt(MapBuilder.Instance.Placements[random.Next(MapBuilder.Instance.Placements.Count)].Node.Position),
            _ => app.TapAnyOf("Mode"),
        };
    }

    public override void CheckInvariants(TestApp app)
    {
        var (map, builder) = (MapBuilder.Instance, app.Find<LevelBuilder>());
        Check.That(map.MapSettings.mask.Count == map.Placements.Count, "a slot is shown for every entry of the mask");
        // The mask holds 1 for an enabled slot and 0 for a disabled one, in the order of the
        // placements: on, off, on must match 1, 0, 1.
        Check.That(map.Placements.Select(slot => slot.Enable ? 1 : 0).SequenceEqual(map.MapSettings.mask), "the slots show the mask");
        var numbers = builder.levelDataList.levelDatas.Select(level => level.index).ToList();
        // Equal numbers pass, since sorting leaves them side by side: 1, 2, 2, 5 is accepted and
        // 1, 3, 2 is not.
        Check.That(numbers.SequenceEqual(numbers.Order()), "the list is sorted by level number");
    }

    public override IEnumerable<Command> Commands()
    {
        var output = new Option<FileInfo>("--output") { Required = true, Description = "The level file to write" };
        var inputs = new Argument<FileInfo[]>("files") { Arity = ArgumentArity.OneOrMore, Description = "Level files to join, in order" };
        var command = new Command("vexoarrow-merge", "Joins arrow-game level files into one, sorted by level number") { output, inputs };
        command.SetAction(given =>
        {
            var merger = new LevelDataMerger();
            foreach (var file in given.GetValue(inputs)!)
            {
                // A missing file and one that yields null end the same way: a message and exit
                // code 1. This happens before merging, so one bad input means that no output is
                // written.
                if ((file.Exists ? LevelDataList.FromJson(File.ReadAllText(file.FullName)) : null) is not { } levels)
                {
                    given.InvocationConfiguration.Error.WriteLine($"{file.Name} holds no level file that can be read.");
                    return 1;
                }
                merger.levelDataLists.Add(levels);
            }

            merger.Merge();
            AtomicFile.Write(given.GetValue(output)!.FullName, merger.mergedLevelDataList.ToJson());
            given.InvocationConfiguration.Output.WriteLine(
                $"{given.GetValue(output)!.Name}: {merger.mergedLevelDataList.levelDatas.Count} levels from {merger.levelDataLists.Count} files");
            return 0;
        });
        return [command];
    }
}
