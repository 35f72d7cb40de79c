/// <summary>One colour of water: its id, which is its index in the list, and its colour.</summary>
public record TypeOfWater(int id, Color color);

/// <summary>The colours and the tube skins of the game: the glass of each skin, and how far its lip lies from its middle.</summary>
public class WaterData
{
    public required List<TypeOfWater> listTypeOfWaters;
    public required List<float> listXpos;
    public required List<Sprite> listBgSprites;
    public required List<Figure> listMaskSprites;
    public required List<TubeSkin> listSkins;

    /// <summary>The skins as the shop sells them, in the same order.</summary>
    public required List<ItemInShop> listTubes;

    public List<ItemInShop> Get() => listTubes;

    /// <summary>The first skin is everyone's; each later one costs a hundred coins more than the one before.</summary>
    static int SkinPrice(int id) => ItemInShop.DEFAULT_PRICE + 100 * Math.Max(0, id - 1);

    public static WaterData Build() => new()
    {
        listTypeOfWaters = [.. WaterColors.All.Select((color, id) => new TypeOfWater(id, color))],
        listXpos = [.. TubeSkin.All.Select(skin => skin.LipX)],
        listBgSprites = [.. TubeSkin.All.Select(TubeArt.Front)],
        listMaskSprites = [.. TubeSkin.All.Select(skin => skin.Inside)],
        listSkins = [.. TubeSkin.All],
        listTubes = [.. TubeSkin.All.Select((skin, id) => new ItemInShop { id = id, sprite = ChallengeArt.SkinIcon(skin), price = SkinPrice(id) })],
    };
}

/// <summary>One tube of a level at its start: its colour ids, bottom first. An empty list is an empty tube.</summary>
public class InfoWt
{
    public List<int> listID = [];
}

/// <summary>One recorded pour, for undo.</summary>
public class MoveInfo
{
    public Tube from = null!;
    public Tube to = null!;

    /// <summary>The source's unit count when the move was recorded.</summary>
    public int preFrom;

    public void SetInfo(Tube fr, Tube t) => (from, to, preFrom) = (fr, t, fr.waterList.Count);
}

/// <summary>A run of units of one colour, as the shuffle lifts it out of a tube.</summary>
public class TubeElementForShufle
{
    public int id;
    public int number = 1;

    public void Increase() => number++;

    public void Decrease() => number--;

    public void Init(int colorId) => id = colorId;
}

/// <summary>Marks the parts of a tube that pours reach; it has no behaviour.</summary>
public class PourUpComponent : Component;
