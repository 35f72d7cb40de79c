/// <summary>A stand-alone quiz button: a level's caption, and a look for selected, unlocked or locked.</summary>
public class LevelButton : Component
{
    public int level;
    public required Label levelText;
    public required Image panelImg;
    public Sprite lockedSprite = ThemeArt.Plate(Palette.Well, 40, Palette.Line);
    public Sprite unlockedSprite = ThemeArt.Button(Palette.Button);
    public Sprite currentSprite = ThemeArt.Button(Palette.Green);
    public bool isLocked = true;
    public bool isSelected;
    public required Node lockStage;
    public required Node completeStage;
    public required Node questionStage;

    public void SetUp(int levelNumber, bool selected, bool isUnlocked)
    {
        // Both stages first take the state of questionStage. When that is off, both go off, and
        // the branch below leaves a single stage on: lock for a locked level, question for the
        // selected one, complete for the rest.
        completeStage.SetActive(questionStage.IsActive);
        lockStage.SetActive(questionStage.IsActive);
        (level, isSelected) = (levelNumber, selected);
        // Levels count from 0 here and from 1 for the player, so 0 is captioned as quiz 1.
        levelText.Shows(Words.Of(Loc.ID.Challenge.Quiz, levelNumber + 1));
        // Selection wins over the lock: a selected level gets currentSprite even when it is not
        // unlocked.
        panelImg.Sprite = selected ? currentSprite : isUnlocked ? unlockedSprite : lockedSprite;
        if (isUnlocked)
        {
            questionStage.SetActive(selected);
            completeStage.SetActive(!selected);
        }
        else
        {
            lockStage.SetActive(true);
        }

        isLocked = !isUnlocked;
    }

    /// <summary>
    /// A locked button answers with a notice, and an unlocked one does nothing in this base method.
    /// It relies on isLocked from the last SetUp.
    /// </summary>
    public virtual void Select()
    {
        if (isLocked)
            MessagePanel.Instance.SetUp(Localization.GetEntry(null, "/FinishMode/KeepPlayingText", "Keep playing").Content, Localization.GetEntry(null, "/Common/MessageText", "Message").Content);
    }
}

/// <summary>Authored lists of shop items: skins and coin packs.</summary>
public class ItemList
{
    public List<Item> skinList = [];
    public List<Item> coinList = [];

    /// <summary>
    /// Type 0 means skins, and any other number gives the coin packs.
    /// </summary>
    public List<Item> Get(int type) => type == 0 ? skinList : coinList;

    /// <summary>
    /// The id is a position in the list and is not compared with Item.id. One outside the list
    /// throws.
    /// </summary>
    public Item Get(int id, int type) => Get(type)[id];
}

/// <summary>An authored pair of indices that a scene object carries; no code reads it.</summary>
public class Index : Component
{
    public int twins;
    public int index;
    public bool isUse;
}

/// <summary>One authored shop item.</summary>
public class Item
{
    public int id;
    public int type;
    public bool isFree;
    public bool isAds;
    public bool isConsume;
    public int price;
    public int totalAds;
    public Sprite? icon;
    public Sprite? disableIcon;
    public string name = "";
}
