namespace Watersort;

/// <summary>
/// The new-skin reward: a skin to try, or a gift box, offered when the win screen's skin bar is full. Trying the skin puts
/// it on the tubes for as many minutes as the store's "TimeTrialSkin" says, and then the tubes go back to the skin worn
/// before; the skip button comes after a few seconds.
/// </summary>
public sealed class TrialSkinPanel : Panel
{
    const float SKIP_DELAY = 3;
    const float NEXT_DELAY = 0.5833333f;
    const float QUIET_MUSIC = 0.3f;
    const int TUBE_TYPE = 0;

    public AudioClip? rewardSFX = EconomySounds.PackDone;
    public Button skipBtn = null!;
    public Button claimBtn = null!;
    public Button afterClaimBtn = null!;
    public Image tubeImg = null!;
    public Node tubeObj = null!;
    public Node giftBoxObj = null!;
    public Label btnName = null!;
    public readonly Label namePanel = Theme.Title("");
    public int skin = -1;
    public int coin = -1;
    public bool isInit;
    public int typeP;
    public bool isClaimed;

    public static TrialSkinPanel Instance { get; private set; } = null!;

    /// <summary>Ends a trial whose time has run: the skin worn before it goes back on, and no skin is on trial.</summary>
    public static void EndTrialIfOver()
    {
        var trial = PrefInfo.GetTrialSkin(TUBE_TYPE);
        if (trial < 0 || PrefInfo.GetLastTrialTime(TUBE_TYPE) is not { } start || Clock.Now - start < TimeSpan.FromMinutes(PrefInfo.GetTimeTrial(TUBE_TYPE)))
            return;
        PrefInfo.SetTrialSkin(TUBE_TYPE, -1);
        if (PrefInfo.GetCurrentSkin(TUBE_TYPE) == trial && !PrefInfo.IsUnlocked(trial, TUBE_TYPE))
            PrefInfo.SetCurrentSkin(PrefInfo.GetBeforeTrialSkin(TUBE_TYPE), TUBE_TYPE);
    }

    public static TrialSkinPanel Build()
    {
        var panel = new TrialSkinPanel();
        panel.tubeImg = new Image().Sized(180, 360);
        panel.tubeObj = panel.tubeImg.Node;
        panel.giftBoxObj = new Image(EconomyArt.Gift).Sized(260, 260).Node;
        panel.claimBtn = Theme.MainButton("Try It!", panel.OnTry, Icon.Flask);
        panel.btnName = panel.claimBtn.Label;
        panel.afterClaimBtn = Theme.MainButton("Next", panel.CloseNext, Icon.ArrowRightBold);
        panel.skipBtn = Theme.Button("No, thanks", panel.CloseNext);
        return Theme.Dialog(panel, p =>
        [
            p.namePanel,
            new Node("Reward").Sized(360, 380).With(p.tubeObj, p.giftBoxObj),
            p.claimBtn,
            p.afterClaimBtn,
            p.skipBtn,
            Theme.Button("Settings", p.OnClickSetting, Icon.Cog, color: Palette.Card),
        ]);
    }

    public override void PostInit() => Instance = this;

    public void InitSkin()
    {
        if (isInit)
            return;
        MyDebug.Log("init");
        isInit = true;
    }

    /// <summary>Opens for a skin, or for a gift when the reward is -1.</summary>
    public void SetUp(int reward, bool ad)
    {
        InitSkin();
        typeP = TUBE_TYPE;
        MyDebug.Log("SetupRewardPanel");
        Show();
        MyDebug.Log("MidTrialSkin");
        (skin, isClaimed) = (reward, false);
        var isGift = reward == -1;
        tubeObj.SetActive(!isGift);
        giftBoxObj.SetActive(isGift);
        if (!isGift)
            tubeImg.Sprite = Controller.Instance.waterData.listBgSprites[Math.Clamp(reward, 0, Controller.Instance.waterData.listBgSprites.Count - 1)];
        btnName.Text = isGift ? "Get It!" : "Try It!";
        namePanel.Text = isGift ? "CONGRATULATION!" : "New Skin!";
        claimBtn.Node.SetActive(true);
        claimBtn.Interactable = true;
        afterClaimBtn.Node.SetActive(false);
        skipBtn.Node.SetActive(false);
        this.AfterSeconds(SKIP_DELAY, ShowSkip);
        MyDebug.Log("EndTrialSkin");
    }

    /// <summary>Opens to tell of a skin, with fireworks.</summary>
    public void SetUp_Notify(int skin)
    {
        this.skin = skin;
        Show();
        EffectManager.Instance.PlayFireWork2();
        SoundManager.Instance.PlaySFX(rewardSFX, 1);
        claimBtn.Node.SetActive(true);
        skipBtn.Node.SetActive(false);
    }

    public void ShowSkip() => skipBtn.Node.SetActive(!isClaimed);

    /// <summary>The skin goes on the tubes as a trial, the one worn before kept to return to; a gift is simply taken.</summary>
    public void OnTry()
    {
        isClaimed = true;
        if (skin >= 0 && !PrefInfo.IsUnlocked(skin, TUBE_TYPE))
        {
            PrefInfo.SetBeforeTrialSkin(TUBE_TYPE, PrefInfo.GetCurrentSkin(TUBE_TYPE));
            PrefInfo.SetTrialSkin(TUBE_TYPE, skin);
            PrefInfo.SetLastTrialTime(TUBE_TYPE, Clock.Now);
            PrefInfo.SetCurrentSkin(skin, TUBE_TYPE);
        }

        claimBtn.Node.SetActive(false);
        skipBtn.Node.SetActive(false);
        afterClaimBtn.Node.SetActive(true);
    }

    public override void Close()
    {
        OnNextLevel();
        base.Close();
    }

    public void CloseNext()
    {
        SoundManager.Instance.ChangeVolumn(QUIET_MUSIC);
        if (BackButtonController.Instance is { canBack: false } back)
            back.canBack = true;
        GameController.Instance.AfterSeconds(NEXT_DELAY, OnNextLevel);
        base.Close();
    }

    public void OnNextLevel() => GameController.Instance.NextLevel();

    public void OnClickSetting()
    {
        SoundManager.Instance.PlayClickSfx();
        PausePanel.Instance.SetUp(true);
    }
}
