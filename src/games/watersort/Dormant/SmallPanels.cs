namespace Watersort;

/// <summary>The dormant copy's rating prompt: it clicks, and a rating short of five stars asks again, until the player answers later.</summary>
public sealed class RatePanel : global::RatePanel, IBack
{
    const int ALL_STARS = 5;

    public new static RatePanel Instance => (RatePanel)global::RatePanel.Instance;

    public override void SetUp()
    {
        SoundManager.Instance.PlayClickSfx();
        base.SetUp();
    }

    public override void SetStar(int index)
    {
        SoundManager.Instance.PlayClickSfx();
        base.SetStar(index);
    }

    public override void RateNow()
    {
        base.RateNow();

        // The level flow is still waiting for the prompt to go, so asking again is enough: a second wait would start the next level twice.
        if (currentStar < ALL_STARS)
            SetUp();
        else
            SoundManager.Instance.PlayClickSfx();
    }

    public override void Later()
    {
        SoundManager.Instance.PlaySFX(SFX.clickSFX, 0.5f);
        base.Later();
    }
}

/// <summary>The dormant copy's message box, which clicks as it goes.</summary>
public sealed class MessagePanel : global::MessagePanel, IBack
{
    public new static MessagePanel Instance => (MessagePanel)global::MessagePanel.Instance;

    public override void SetUp(string message, string? title = null, bool overrideBack = false)
    {
        (messageText.Text, titleText.Text, this.overrideBack) = (message, title ?? "MESSAGE", overrideBack);
        Show();
        GameController.Instance.canTap = false;
    }

    public override void Deactive()
    {
        base.Deactive();
        SoundManager.Instance.PlayClickSfx();
    }
}

/// <summary>The dormant copy's hint, which clicks as it closes.</summary>
public sealed class HintPanel : global::HintPanel, IBack
{
    public override void Deactive()
    {
        base.Deactive();
        SoundManager.Instance.PlayClickSfx();
    }
}

/// <summary>The dormant copy's no-connection notice, which clicks as it goes.</summary>
public sealed class UINoInternetPanel : global::UINoInternetPanel, IBack
{
    public override void Deactive()
    {
        SoundManager.Instance.PlayClickSfx();
        base.Deactive();
    }
}

/// <summary>The dormant copy's advert for another app: closing it gives the music back the volume it had.</summary>
public sealed class AdInterPanel : global::AdInterPanel, IBack
{
    /// <summary>The music's volume to return to; nothing in this copy sets it.</summary>
    public float current;

    public override void Close()
    {
        Clock.Scale = 1;
        BaseSource.PlayerData.SetDate("TimeToShowAds", Clock.Now);
        SoundManager.Instance.ChangeVolumn(current);
        Hide();
    }
}

/// <summary>The dormant copy's pop-up for a hint with none left. Nothing in the copy opens it, as its hints are free.</summary>
public sealed class OverHintPanel : global::OverHintPanel, IBack
{
    public override void Deactive()
    {
        base.Deactive();
        SoundManager.Instance.PlayClickSfx();
    }

    /// <summary>The level's hint, bought for nothing: kept as paid for, shown, and the pop-up closed.</summary>
    public override void WatchAds()
    {
        SoundManager.Instance.PlayClickSfx();
        Prefs.SetInt($"Hint{GameController.Instance.currentLevel}", 1);
        global::LevelManager.Instance.selectedLevelMap?.ShowHint();
        Close();
    }
}
