using ConnectDots.Common;
using ConnectDots.System.General;
using ConnectDots.System.Input;

namespace ConnectDot;

/// <summary>Edits one level at a time, in two modes: a touch either paints a cell or draws a solution.</summary>
public sealed class LevelDesigner : Singleton<LevelDesigner>, IWorldspaceInputable
{
    /// <summary>Saving fills the list up to the level's number, so that must have an end.</summary>
    public const int MAX_LEVEL = 9999;

    const float SAVE_PUNCH = 0.2f;
    const float SAVE_PUNCH_SECONDS = 0.7f;

    public required PlayerControls playerControls;

    /// <summary>Where the level files are read and written.</summary>
    public required string levelFolder;

    public required LevelDataSet levelDataSet;

    /// <summary>A working copy is made on first use; a folder that the author named is taken as it is.</summary>
    public bool isWorkingCopy;

    GameDifficulty difficulty;
    int levelIndex = 1;
    Vector2Int size = new(1, 1);
    int objectIndex = CellCodes.MISSING;

    /// <summary>A solution was recorded since the last switch to play mode.</summary>
    bool haveNewHint;

    LevelFiles? files;

    public LevelDesigner() => Controls = new(this);

    public DesignerControls Controls { get; }

    public int LevelIndex => levelIndex;

    static LevelHolder Board => LevelHolder.Instance;

    List<LevelData> Levels => levelDataSet[difficulty];

    LevelFiles Files => files ??= new(levelFolder, levelDataSet);

    /// <summary>The difficulty's file as one line, or "" when it cannot be read.</summary>
    public string LoadData(GameDifficulty difficulty) => Files.LoadData(difficulty);

    public void SaveData(GameDifficulty difficulty, string text) => Files.SaveData(difficulty, text);

    public void SaveLevelDataList(GameDifficulty difficulty, LevelDataList list) => Files.SaveLevelDataList(difficulty, list);

    public void GenerateObjectDropDownOptions()
    {
        for (var code = CellCodes.MISSING; code <= CellCodes.BLOCKADE; code++)
            Controls.palette.AddOption($"{code}", GameManager.Instance.SpriteData.options[code + 1]);
    }

    public void LoadDesignerData()
    {
        (levelIndex, difficulty) = (DesignData.LevelIndex, DesignData.Difficulty);
        (Controls.levelInput.Text, Controls.difficultyDropdown.Value) = ($"{levelIndex}", (int)difficulty);
        OnLoad();
    }

    /// <summary>A number beyond the list opens a new level.</summary>
    public void OnLoad()
    {
        if (Levels.Count < levelIndex)
        {
            OnNew();
        }
        else
        {
            Board.BuildLevel(Levels[levelIndex - 1]);
            size = Levels[levelIndex - 1].size;
        }
        ShowSize();
    }

    public void OnNew() => Board.BuildLevel(new LevelData(size));

    /// <summary>The board stays, so a level can be saved into another difficulty.</summary>
    public void OnChangeDifficulty() => difficulty = (GameDifficulty)Controls.difficultyDropdown.Value;

    public void OnChangeLevel()
    {
        var wanted = int.TryParse(Controls.levelInput.Text, out var number) ? number : levelIndex;
        if (wanted is < 1 or > MAX_LEVEL)
        {
            Say($"Levels run from 1 to {MAX_LEVEL}");
        }
        else
        {
            levelIndex = wanted;
            OnLoad();
        }
        Controls.levelInput.Text = $"{levelIndex}";
    }

    public void OnChangeObject() => objectIndex = Controls.palette.objectDropdown.Value - 1;

    /// <summary>Takes "7x9", or one side of it, for the next new level.</summary>
    public void OnChangeGridSize()
    {
        if (Controls.sizeInput.Text.Split('x') is [var columns, var rows, ..])
        {
            var wanted = new Vector2Int(int.TryParse(columns, out var x) ? x : size.X, int.TryParse(rows, out var y) ? y : size.Y);
            if (LevelData.IsValidSize(wanted))
                size = wanted;
            else
                Say($"Sizes run from 1 to {LevelData.MAX_SIDE}");
        }
        ShowSize();
    }

    public void SetEditActive(bool active) => Controls.SetEditActive(active);

    public void OnPlay()
    {
        Controls.levelInput.Text = $"{levelIndex}";
        SetEditActive(false);
        (haveNewHint, playerControls.EnablePlayerControls) = (false, true);
    }

    public void OnEdit()
    {
        SetEditActive(true);
        playerControls.EnablePlayerControls = false;
        Board.BuildLevel();
        if (!haveNewHint)
            return;

        Controls.saveButton.KillTweens();
        Controls.saveButton.Scaled(1).PunchScale(new(SAVE_PUNCH), SAVE_PUNCH_SECONDS);
        Say("Please save level!");
    }

    public void OnWorldspaceMouseDown(Vector2 mousePos)
    {
        if (!playerControls.EnablePlayerControls && !Ui.IsPointerOverInterface && BoardHelper.Instance.IsInBoardGrid(mousePos))
            Board.SetObject(BoardHelper.Instance.WorldSpaceToGridPosition(mousePos), objectIndex);
    }

    public void OnWorldspaceMouseHold(Vector2 mousePos) { }

    public void OnWorldspaceMouseUp(Vector2 mousePos) { }

    public void OnSetHint()
    {
        Say("Level completed!");
        Board.SetHintPaths();
        haveNewHint = true;
    }

    /// <summary>Into the list in memory; the files are written on leaving.</summary>
    public void OnSave()
    {
        while (Levels.Count < levelIndex)
            Levels.Add(new());
        Levels[levelIndex - 1] = Board.WriteLevelData();
        Files.NoteChange(difficulty);
        Say("Level saved!");

        if (!Files.MayReplace(difficulty))
            Tell([$"{difficulty}.txt could not be read, so it stays as it is. Your levels go to {LevelFiles.RescueName(difficulty)}."]);
    }

    public void SaveLevelDataSetToJson() => Tell(Files.Export());

    /// <summary>Replaces the lists in memory with those of the files.</summary>
    public void OverrideData()
    {
        var problems = Files.Import();
        if (problems.Count == 0)
            Say("Data Overrided!");
        Tell(problems);
    }

    public void OnBackToHome()
    {
        OnAppQuit();
        GameManager.Instance.Leave();
    }

    protected override void Initialize()
    {
        InputReceiver.OnWorldspaceMouseDown += OnWorldspaceMouseDown;
        LevelHolder.OnGameCompleted += OnSetHint;
        GenerateObjectDropDownOptions();
    }

    protected override void Start()
    {
        Tell([.. isWorkingCopy ? Files.CreateMissing() : [], .. Files.Import()]);
        SetEditActive(true);
        LoadDesignerData();
    }

    protected override void LateUpdate() => (Controls.solutionText.Text, Controls.solutionText.Color) =
        Board.MaxFlowCount > 0 ? ("Solution recorded", Palette.Green) : ("No solution yet: solve it in Play", Palette.Gold);

    protected override void OnAppQuit()
    {
        // Before the start nothing has been read, so there is nothing to keep.
        if (Board.LevelMatrix.Length == 0)
            return;
        (DesignData.LevelIndex, DesignData.Difficulty) = (levelIndex, difficulty);
        SaveLevelDataSetToJson();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        InputReceiver.OnWorldspaceMouseDown -= OnWorldspaceMouseDown;
    }

    static void Say(string text) => DesignMessage.Instance.OnOpen(text);

    /// <summary>Also logs them, since on quitting there is no screen left to show them on.</summary>
    static void Tell(List<string> problems)
    {
        problems.ForEach(Log.Warning);
        if (problems.Count > 0)
            MessageUI.Instance.ShowTextMessage(string.Join('\n', problems));
    }

    void ShowSize() => Controls.sizeInput.Text = $"{size.X}x{size.Y}";
}
