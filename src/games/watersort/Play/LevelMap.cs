/// <summary>Something that a level's hint can test against; no water-sort level has one.</summary>
public interface IHintCheckPoint
{
    bool IsPassed { get; }

    Vector2 Position { get; }
}

/// <summary>The root of a level object: it keeps the template of the board and builds it afresh on every start.</summary>
public abstract class LevelMap : Component
{
    /// <summary>The template's part that holds the board; the part that does not move is "Static".</summary>
    public const string DYNAMIC = "Dynamic";
    public const string STATIC = "Static";

    public int level = -1;
    public Node? content;
    public Node? tempMap;
    public Node? cloneMap;
    public Node? dynamicObj;
    public Node? dynamicContent;
    public Node? staticContent;
    public Node? cloneDynamicObj;
    public bool isAttached;
    public LevelMap? next;
    public AudioSource? ambienceSource;
    public string hintStr = "";
    public string finishStr = "";
    public bool is14Tube;
    public bool canPlaySFX = true;
    public int t;
    public bool isInit;
    public bool isFinished;

    public virtual void OnDrag(IHintCheckPoint point) { }

    public virtual void ShowHint() { }

    public virtual void Init() => isInit = true;

    public virtual void Check() { }

    public virtual void Finish()
    {
        if (isFinished)
            return;
        isFinished = true;
        ambienceSource?.Stop();
    }

    public virtual void Lose()
    {
        if (isFinished)
            return;
        isFinished = true;
        ambienceSource?.Stop();
    }

    public virtual void SetUp(int levelNumber)
    {
        level = levelNumber;
        Node.SetActive(true);
    }

    public virtual void Show() => Node.SetActive(true);

    /// <summary>Builds the board anew as a copy of the template.</summary>
    public void Attach(Node? ignored = null)
    {
        if (tempMap is null)
            TakeTemplate(deactivateDynamic: false);
        content = Instantiate(tempMap!).Named($"map{t}").In(this);
        dynamicContent = content.Children[0];
        staticContent = content.Children.Count > 1 ? content.Children[1] : null;
        dynamicContent.SetActive(true);
        content.SetActive(true);
        t++;
        isAttached = true;
    }

    /// <summary>Keeps a spare copy of the board as it was built.</summary>
    public void MakeClone()
    {
        cloneMap?.Destroy();
        cloneDynamicObj?.Destroy();
        cloneMap = content is null ? null : Instantiate(content).Hidden().In(this);
        cloneDynamicObj = dynamicContent is null ? null : Instantiate(dynamicContent).Hidden().In(this);
    }

    /// <summary>A copy of a part of the level's board, made as the level's template is copied for a start.</summary>
    protected abstract Node Instantiate(Node template);

    /// <summary>
    /// Takes the root's first child as the template and its child "Dynamic" as <see cref="dynamicObj"/>, giving a template
    /// without one an empty child of that name. The template is put away; its dynamic part too, when asked.
    /// </summary>
    protected void TakeTemplate(bool deactivateDynamic)
    {
        tempMap = Node.Children[0];
        tempMap.SetActive(false);
        dynamicObj = tempMap.Children.FirstOrDefault(child => child.Name == DYNAMIC) ?? new Node(DYNAMIC).In(tempMap);
        if (deactivateDynamic)
            dynamicObj.SetActive(false);
    }

    public void ResetPlaySFX() => canPlaySFX = true;

    public void Active() => Node.SetActive(true);

    public virtual void Deactive() => Node.SetActive(false);
}

/// <summary>What a level offers when the player asks for help.</summary>
public enum HintType { Text, Image, NoHint, Other }

/// <summary>The level map of every water-sort level: its board, its hint, and the report of its win.</summary>
public class MindloopLevelMap : LevelMap
{
    /// <summary>The first main-pack levels explain the game in words; the others show the opening of a solution.</summary>
    public const int TEXT_HINT_LEVELS = 3;

    /// <summary>A board this large leaves no room for an extra tube.</summary>
    public const int LARGEST_BOARD = 14;

    /// <summary>
    /// The boards that the search for a hint may look at: every shipped level, and boards played on from them, is solved
    /// or shown unsolvable well within it, in a few milliseconds on the largest boards.
    /// </summary>
    public const int HINT_NODE_LIMIT = 30_000;

    public HintType hintType;
    public Sprite? hintSprite;
    public bool cleaning;

    /// <summary>The pours that the latest picture hint shows, from the board as it stood when it was asked for.</summary>
    public IReadOnlyList<(int From, int To)> hintPours = [];

    public static event Action? OnShowHint;

    /// <summary>
    /// A level object as the importer starts one: a root with its level map, and as its first child the template map,
    /// put away, whose child "Dynamic" holds the board and whose child "Static" the parts that do not move.
    /// </summary>
    public static Node NewLevel<TMap>()
        where TMap : MindloopLevelMap, new() => Root(new TMap(), new Node("Template").Hidden().With(new Node(DYNAMIC), new Node(STATIC)));

    /// <summary>The tube set of the level's template, once the importer has given it one.</summary>
    public TubeSet? TemplateSet => (tempMap ?? (Node.Children.Count > 0 ? Node.Children[0] : null))?.Children.FirstOrDefault(child => child.Name == DYNAMIC)?.Children
        .Select(child => child.Get<TubeSet>()).FirstOrDefault(set => set is not null);

    /// <summary>The ids of the tubes that the level shows at its start, bottom first.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Board => TemplateSet?.Board ?? [];

    /// <summary>Another level object like this one, as a level asset is instantiated: the same settings, a copy of its template.</summary>
    public MindloopLevelMap InstantiateLevel()
    {
        var map = NewMap();
        (map.hintType, map.hintSprite, map.is14Tube) = (hintType, hintSprite, is14Tube);
        Root(map, Instantiate(tempMap ?? Node.Children[0])).Name = Node.Name;
        return map;
    }

    /// <summary>A level map of this kind, not yet in a level object; the dormant copy has its own.</summary>
    protected virtual MindloopLevelMap NewMap() => new();

    static Node Root(MindloopLevelMap map, Node template)
    {
        map.dynamicObj = template.Children.FirstOrDefault(child => child.Name == DYNAMIC);
        return new Node("Level").And(map).With(template);
    }

    /// <summary>Tube sets are made again from their templates with the same contents; any other part is copied as it is laid out.</summary>
    protected override Node Instantiate(Node template)
    {
        var copy = template.Get<TubeSet>() is { } set ? set.Copy() : new Node(template.Name).With([.. template.Children.Select(Instantiate)]);
        copy.LocalPosition = template.LocalPosition;
        copy.Scale = template.Scale;
        copy.SetActive(template.IsActive);
        return copy;
    }

    public override void Init()
    {
        if (isInit)
            return;
        isInit = true;
        if (tempMap is null)
            TakeTemplate(deactivateDynamic: true);
    }

    public override void SetUp(int levelNumber)
    {
        content?.Destroy();
        dynamicContent?.Destroy();
        cloneMap?.Destroy();
        cloneMap = null;
        isAttached = false;
        cleaning = true;
        Init();
        Attach();
        isFinished = false;
    }

    public override void Show() => Node.SetActive(true);

    public override void Finish()
    {
        if (isFinished)
            return;
        isFinished = true;
        GameController.Instance.FinishLevel();
    }

    public override void Check()
    {
        if (!isFinished)
            Finish();
    }

    public override void Lose()
    {
        if (isFinished)
            return;
        isFinished = true;
        Run(LoseRoutine());
    }

    public override void ShowHint()
    {
        switch (hintType)
        {
            case HintType.Text when GameController.Instance.currentMode == BaseSource.GameMode.WaterSort_Mode0:
                HintPanel.Instance.SetUp(Localization.GetEntry(null, $"/Hint/Level{GameController.Instance.currentLevel}").Content, false);
                break;
            case HintType.Image:
                ShowNextPours();
                break;
            case HintType.Other:
                OnShowHint?.Invoke();
                break;
        }
    }

    /// <summary>
    /// The picture of the next pours, found afresh from the board as it stands; or, when no way on is found, a word that
    /// says whether the extra tube would still open one.
    /// </summary>
    void ShowNextPours()
    {
        if (TubeController.Instance is not { } board)
            return;

        var tubes = board.Shown.Select(tube => tube.Units).ToList();
        if (Solver.Solve(tubes, HINT_NODE_LIMIT) is { } pours)
        {
            if (pours.Count == 0)
                return;
            hintPours = [.. pours.Take(HintArt.StepsFor(tubes.Count))];
            hintSprite = HintArt.Picture(tubes, hintPours);
            HintPanel.Instance.SetUp(hintSprite, false);
            return;
        }

        var tubeWouldHelp = !is14Tube && !board.isShowSubTube && Solver.Solve([.. tubes, []], HINT_NODE_LIMIT) is not null;
        HintPanel.Instance.SetUp(Words.Of(tubeWouldHelp ? Loc.ID.Hint.NeedTube : Loc.ID.Hint.NoWayOn), false);
    }

    /// <summary>The lose sound, then, a second later, the level again.</summary>
    protected virtual IEnumerable<Wait> LoseRoutine()
    {
        SoundManager.Instance.PlaySFX(SoundManager.Instance.soundTable.GetLoseClip(), 0.8f);
        yield return Wait.Seconds(1);
        if (!GameController.Instance.isLevelDone)
        {
            GameController.Instance.isLevelDone = true;
            GameController.Instance.Retry();
        }
    }
}
