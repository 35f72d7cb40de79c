using Korvane.System.General;
using Korvane.UI;

namespace VexoArrow;

/// <summary>
/// The editor's flow: pick a level by number, load it (a missing number makes a new one), change it, try it with the timer,
/// and save it into the list in memory. The list is written to the level file when the editor is left.
/// </summary>
public sealed class LevelBuilder : Component
{
    const float FOCUS_DELAY = 0.5f;

    public readonly NumberInput levelInput = Theme.NumberInput("Level", 1, 9999, wholeNumbers: true, width: 220);
    public readonly ToggleButton modeToggle = ToggleButton.Build("Mode", Icon.Play, Icon.Pencil, Palette.MainButton.Darker(0.15f));
    public readonly Button loadButton;
    public readonly Button saveButton;
    public readonly Button restartButton;
    public readonly Label durationText = Theme.Text("", TextSize.HEADING);
    public readonly FocusEffect saveButtonEffect;
    public required MapBuilder mapBuilder;
    public required OrbitBuilder orbitBuilder;
    public required LevelFile levelFile;
    public LevelDataList levelDataList = new();

    int level = 1;
    int index = -1;
    bool failed;
    bool isLoaded;

    LevelBuilder()
    {
        loadButton = Theme.Button("Load", Tapping(OnLoad), Icon.FolderOpen, width: 250);
        saveButton = Theme.Button("Save", Tapping(OnSave), Icon.ContentSave, width: 250, color: Palette.MainButton);
        restartButton = Theme.Button("Restart", Tapping(OnRestart), Icon.Restart, width: 300);
        saveButtonEffect = FocusEffect.On(saveButton);
        levelInput.onChangeValue = OnChangeLevelInputValue;
        modeToggle.onToggle = () =>
        {
            AudioManager.Instance.Play("TapButton");
            OnToggleMode();
        };
    }

    /// <summary>Seconds played in the try.</summary>
    public float Duration
    {
        get;
        set
        {
            field = value;
            durationText.Text = $"{value:F1}s";
        }
    }

    public int Level => level;

    public bool IsEditing => modeToggle.Enable;

    public static LevelBuilder Build(MapBuilder map, OrbitBuilder orbit, LevelFile file) =>
        new LevelBuilder { mapBuilder = map, orbitBuilder = orbit, levelFile = file };

    /// <summary>The level's position in the list, which is kept sorted by number; -1 when it isn't there.</summary>
    public int FindLevelIndex()
    {
        var (levels, lo, hi) = (levelDataList.levelDatas, 0, levelDataList.levelDatas.Count - 1);
        while (hi >= lo)
        {
            var mid = (lo + hi) / 2;
            if (levels[mid].index < level)
                lo = mid + 1;
            else if (levels[mid].index > level)
                hi = mid - 1;
            else
                return mid;
        }

        return -1;
    }

    public void OnChangeLevelInputValue()
    {
        level = (int)levelInput.Value;
        OnLoad();
    }

    /// <summary>Edits a copy of the level, so that nothing changes in the list until it is saved.</summary>
    public void OnLoad()
    {
        index = FindLevelIndex();
        if (index == -1)
        {
            levelDataList.levelDatas.Add(new LevelData(level));
            index = levelDataList.levelDatas.Count - 1;
        }

        var entry = levelDataList.levelDatas[index];
        mapBuilder.MapSettings = ObjectCopier.Clone(entry.mapSettings);
        orbitBuilder.OrbitSettings = ObjectCopier.Clone(entry.orbitSettings);
        levelDataList.Sort();
    }

    public void OnSave()
    {
        index = FindLevelIndex();
        if (index == -1)
            return;

        levelDataList.levelDatas[index] = new LevelData(level)
        {
            mapSettings = ObjectCopier.Clone(mapBuilder.MapSettings),
            orbitSettings = ObjectCopier.Clone(orbitBuilder.OrbitSettings),
        };
        Messenger.Instance.ShowMessage("Level data saved!");
    }

    public void OnToggleMode()
    {
        var edit = modeToggle.Enable;
        ShowControlsOf(edit);
        if (edit)
        {
            LevelHolder.Instance.DestroyLevel();
            Messenger.Instance.ShowMessage("Please save level data!");
            this.AfterSeconds(FOCUS_DELAY, saveButtonEffect.Play);
            return;
        }

        LevelHolder.Instance.BuildLevel(mapBuilder.MapSettings, orbitBuilder.OrbitSettings);
        failed = false;
        StartTimer();
    }

    public void OnLevelFailed() => failed = true;

    /// <summary>After the try has ended the timer starts again from 0; during it, it only goes back to 0.</summary>
    public void OnRestart()
    {
        var left = LevelHolder.Instance.Arrows;
        var lost = left != 0 && failed;
        failed = false;
        LevelHolder.Instance.RestartLevel();
        Duration = 0;
        if (left == 0 || lost)
            StartTimer();
    }

    /// <summary>Leaves for the home screen, and writes the list on the way.</summary>
    public void OnBackToHome()
    {
        AudioManager.Instance.Play("TapButton");
        Store();
        AudioManager.Instance.Stop(Sounds.MUSIC);
        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
    }

    /// <summary>Writes the list in memory to the level file, sorted, in the form that the game ships.</summary>
    public void Store()
    {
        if (!isLoaded)
            return;
        levelDataList.Sort();
        if (levelFile.Save(levelDataList) is { } problem)
            MessageUI.Instance.ShowTextMessage(problem);
    }

    protected override void Start()
    {
        var (levels, problem) = levelFile.Load();
        (levelDataList, isLoaded) = (levels, true);
        levelDataList.Sort();
        if (problem is not null)
        {
            Log.Warning(problem);
            MessageUI.Instance.ShowTextMessage(problem);
        }

        modeToggle.Enable = true;
        ShowControlsOf(edit: true);
        levelInput.Value = level;
        OnLoad();
        AudioManager.Instance.Play(Sounds.MUSIC);
    }

    protected override void OnAppQuit() => Store();

    /// <summary>The level can be picked, loaded and saved only while editing; the try has its restart and timer.</summary>
    void ShowControlsOf(bool edit)
    {
        levelInput.inputField.Interactable = edit;
        loadButton.Node.SetActive(edit);
        saveButton.Node.SetActive(edit);
        restartButton.Node.SetActive(!edit);
        durationText.Node.SetActive(!edit);
        mapBuilder.Enable = edit;
        orbitBuilder.Enable = edit;
    }

    void StartTimer()
    {
        StopRoutines();
        Run(Timer());
    }

    IEnumerable<Wait> Timer()
    {
        Duration = 0;
        while (true)
        {
            Duration += Clock.Delta;
            if (LevelHolder.Instance.Arrows == 0)
            {
                Messenger.Instance.ShowMessage("Level completed!");
                yield break;
            }

            if (failed)
            {
                Messenger.Instance.ShowMessage("Level Failed");
                yield break;
            }

            if (modeToggle.Enable)
                yield break;
            yield return Wait.Frames(1);
        }
    }

    static Action Tapping(Action action) => () =>
    {
        AudioManager.Instance.Play("TapButton");
        action();
    };
}
