/// <summary>
/// The board of a level: its tubes in order, the last one the extra tube, hidden until it is shown. It reads the taps:
/// the first lifts a source, the second pours it into a target or puts it down, and each pour is recorded for undo.
/// </summary>
public partial class TubeController : Component
{
    public const int CAPACITY = 4;

    public int totalWaterPerTube = CAPACITY;
    public List<Tube> listTube = null!;
    public List<InfoWt> listWtInit = null!;
    public WaterData waterData = null!;
    public AudioSource audio = null!;
    public bool isShowSubTube;
    public bool isShufling;
    public bool isClick;
    public Tube? currentTube;
    public List<Vector2> listPosAfterShow = null!;
    public Stack<MoveInfo> stackMove = new();

    /// <summary>The layers that a tap is tested against: only the tubes' own.</summary>
    public int lay = 1 << Tube.LAYER;

    public static TubeController Instance { get; private set; } = null!;

    /// <summary>The tubes that are shown.</summary>
    public IEnumerable<Tube> Shown => listTube.Where(tube => tube.Node.IsActive);

    protected override void Start()
    {
        Instance = this;
        stackMove = new();
        waterData = Controller.Instance.waterData;
        audio.Volume = SoundManager.Instance.PourVolume;
        for (var i = 0; i < listTube.Count; i++)
            listTube[i].SetUp(listWtInit[i].listID);
        SetColorBgForListTube();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    protected override void Update()
    {
        if (GameController.Instance.isLevelDone)
            return;

        if (GameUI.Instance.FollowsMoveStack)
            GameUI.Instance.SetUndo(stackMove.Count > 0);
        if (!Input.PointerPressed || Controller.Instance.IsPointerOverUIObject())
            return;

        var hit = HitTest();
        if (isShufling)
        {
            ShufleTap(hit);
            return;
        }

        if (!isClick)
            FirstTap(hit);
        else
            SecondTap(hit);
    }

    public void ChangeSpriteAllTube(int id)
    {
        foreach (var tube in listTube)
            tube.ChangeSpirte(id);
    }

    /// <summary>Wins when every tube that holds water is full of one colour.</summary>
    public void CheckWin()
    {
        if (listTube.All(tube => tube.waterList.Count == 0 || tube.Check()))
            LevelManager.Instance.selectedLevelMap?.Finish();
    }

    public void SetColorBgForListTube()
    {
        if (!Controller.Instance.MarksFullTubes)
            return;
        foreach (var tube in listTube)
        {
            if (tube.Check())
                tube.SetBgColorWhenFull();
            else
                tube.SetBgColorWhenNotFull();
        }
    }

    public void PlayPourSfx()
    {
        if (SoundManager.Instance.SetsPourVolumeEachPour)
            audio.Volume = SoundManager.Instance.PourVolume;
        if (!audio.IsPlaying)
            audio.Play();
    }

    public void EndPourSfx()
    {
        if (!IsTubePoured())
            audio.Stop();
    }

    public bool IsTubePoured() => listTube.Any(tube => tube.isPoured);

    /// <summary>The shown tube under the pointer, if any.</summary>
    Tube? HitTest() => Collider.At(Input.PointerWorldPosition, lay).FirstOrDefault()?.Node.Get<Tube>() is { } tube && listTube.Contains(tube)
        ? tube
        : null;

    void FirstTap(Tube? tube)
    {
        if (tube is null)
            return;

        currentTube = tube;

        // A tube that a pour is on its way to stays where it is, to take that pour.
        var isAwaited = listTube.Any(other => other.currentOtherTube == tube);
        if (!tube.isPoured && tube.waterList.Count > 0 && !tube.isPouring && !tube.isWaiting && !isAwaited)
        {
            SoundManager.Instance.PlayTubeClick(selected: true);
            tube.Active();
            isClick = true;
        }
        else
        {
            currentTube = null;
        }
    }

    void SecondTap(Tube? tube)
    {
        if (tube is null || tube.isPouring || currentTube is not { } source)
            return;

        if (tube.waterList.Count >= totalWaterPerTube || tube == source)
        {
            Drop();
            return;
        }

        source.Check(tube, allowed =>
        {
            if (allowed)
            {
                var move = new MoveInfo();
                move.SetInfo(source, tube);
                source.Pouring(tube);
                stackMove.Push(move);
            }
            else
            {
                source.Deactive();
            }
        });
        (isClick, currentTube) = (false, null);
    }

    /// <summary>Puts the lifted tube down again.</summary>
    void Drop()
    {
        isClick = false;
        currentTube?.Deactive();
        SoundManager.Instance.PlayTubeClick(selected: false);
        currentTube = null;
    }
}
