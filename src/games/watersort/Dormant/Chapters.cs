namespace Watersort;

/// <summary>
/// The dormant copy's chapters: the live pages, with its own sounds and log lines, no hearts asked, and level buttons that
/// play their level.
/// </summary>
public sealed class SelectLevelPanel : global::SelectLevelPanel, IBack
{
    public new static SelectLevelPanel Instance => (SelectLevelPanel)global::SelectLevelPanel.Instance;

    public new static SelectLevelPanel Build()
    {
        var chapters = Build(new SelectLevelPanel(), LevelBtn.Build);
        chapters.HasHearts = () => true;
        return chapters;
    }

    public override void SetUp(BaseSource.GameMode m)
    {
        base.SetUp(m);
        MyDebug.Log(chapter);
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, 1);
    }

    public override void Next()
    {
        MyDebug.Log("Next");
        base.Next();
    }

    public override void Previous()
    {
        MyDebug.Log("Previous");
        base.Previous();
    }

    public override void OnClickNext()
    {
        Next();
        SoundManager.Instance.PlayClickSfx();
    }

    public override void OnClickPrevious()
    {
        Previous();
        SoundManager.Instance.PlayClickSfx();
    }

    public override void OnClickPlayBtn()
    {
        SoundManager.Instance.PlaySFX(SFX.homeClick);
        Controller.Instance.PlayChallenge(currentLevel, BaseSource.GameMode.WaterSort_Mode0, false);
        Close();
    }

    public override void OnClickHome()
    {
        SoundManager.Instance.PlayClickSfx();
        base.OnClickHome();
    }

    /// <summary>Back to the level that opened the chapters, or else home.</summary>
    public override void OnClickBack()
    {
        if (!GameUI.Instance.Node.IsActive)
        {
            OnClickHome();
            return;
        }

        SoundManager.Instance.PlayClickSfx();
        Deactive();
    }

    public override void ToShop()
    {
        SoundManager.Instance.PlayClickSfx();
        base.ToShop();
    }

    public override void Close()
    {
        base.Close();
        SoundManager.Instance.PlaySFX(SFX.popUpClose, 0.5f);
    }
}

/// <summary>A level of a dormant chapter, which plays that level in the main pack at a tap, whatever it shows.</summary>
public sealed class LevelBtn : global::LevelBtn
{
    public new static LevelBtn Build()
    {
        var button = Build(new LevelBtn());
        button.Node.Add(new Button(button.OnClick));
        return button;
    }

    public override void OnClick()
    {
        SoundManager.Instance.PlaySFX(SFX.homeClick);
        SelectLevelPanel.Instance.Close();
        Controller.Instance.PlayChallenge(level, BaseSource.GameMode.WaterSort_Mode0, false);
    }
}

/// <summary>A level of a dormant challenge list; a locked one has nothing to say.</summary>
public sealed class LevelButton : global::LevelButton
{
    public override void Select() { }
}
