namespace Watersort;

// The dormant copy's own names for the parts that it shares unchanged with the live copy. Each is the live type under
// this copy's name, so that the copy reads whole; where a part behaves otherwise here, its own file holds the difference.

/// <summary>The record of one colour of water.</summary>
public sealed record TypeOfWater : global::TypeOfWater
{
    public TypeOfWater(int id, Color color) : base(id, color) { }
}

/// <summary>The colours and tube skins, built from the live copy's art.</summary>
public sealed class WaterData : global::WaterData
{
    public static new WaterData Build()
    {
        var shared = global::WaterData.Build();
        return new()
        {
            listTypeOfWaters = [.. shared.listTypeOfWaters.Select(water => new TypeOfWater(water.id, water.color))],
            listXpos = shared.listXpos,
            listBgSprites = shared.listBgSprites,
            listMaskSprites = shared.listMaskSprites,
            listSkins = shared.listSkins,
            listTubes = [.. shared.listTubes.Select(ItemInShop.Of)],
        };
    }
}

/// <summary>One tube of a level at its start.</summary>
public sealed class InfoWt : global::InfoWt;

/// <summary>One recorded pour, for undo.</summary>
public sealed class MoveInfo : global::MoveInfo;

/// <summary>A run of units of one colour, as the shuffle lifts it.</summary>
public sealed class TubeElementForShufle : global::TubeElementForShufle;

/// <summary>Marks the parts of a tube that pours reach.</summary>
public sealed class PourUpComponent : global::PourUpComponent;

/// <summary>The base of the dormant copy's own panels; its pop-in plays the copy's own sound (see <see cref="SoundManager"/>).</summary>
public abstract class Panel : global::Panel, IBack;

/// <summary>
/// Something that the back key can close: every panel of this copy. A panel that differs from the live one only in a few
/// points is that live panel with this mark, as a class has one base; the others stand on <see cref="Panel"/>.
/// </summary>
public interface IBack : global::IBack;

/// <summary>A level's object, as the live copy lays it out.</summary>
public abstract class LevelMap : global::LevelMap;

/// <summary>The wallet, over the same stored coins, gems and hints as the live copy's.</summary>
public sealed class CoinManager : global::CoinManager;

/// <summary>A counter of the wallet.</summary>
public sealed class CoinPanel : global::CoinPanel
{
    public static new CoinPanel Build(Icon icon, Color color, float width = 220) =>
        Build(icon, color, width, (label, coin) => new CoinPanel { dataText = label, coinTransform = coin });
}

/// <summary>What a prize or gift pays in.</summary>
public enum Currency
{
    Gold = global::Currency.Gold,
    Gem = global::Currency.Gem,
    Hint = global::Currency.Hint,
    Skin = global::Currency.Skin,
}

/// <summary>A prize of the wheel or a gift of a day.</summary>
public sealed class RewardData : global::RewardData
{
    public RewardData(int amount, Currency currency, Sprite? icon = null) : base(amount, (global::Currency)currency, icon) { }
}

/// <summary>A prize of the weighted wheel and its share of the draw.</summary>
public sealed record WeightedValue : global::WeightedValue
{
    public WeightedValue(int Value, float Weight) : base(Value, Weight) { }
}

/// <summary>A skin as the shop sells it.</summary>
public sealed class ItemInShop : global::ItemInShop
{
    public static ItemInShop Of(global::ItemInShop item) => new() { id = item.id, sprite = item.sprite, price = item.price };
}

/// <summary>Marks the button that opens the shop.</summary>
public sealed class ShopButton : global::ShopButton;

/// <summary>A skin's button in the shop.</summary>
public sealed class ShopBtn : global::ShopBtn;

/// <summary>The authored lists of shop items.</summary>
public sealed class ItemList : global::ItemList;

/// <summary>One authored shop item.</summary>
public sealed class Item : global::Item;

/// <summary>An authored index pair on a scene object.</summary>
public sealed class Index : global::Index;

/// <summary>The chapter pages of the level selection.</summary>
public sealed class PageController : global::PageController;

/// <summary>The swipe area of the level selection.</summary>
public sealed class SwiftController : global::SwiftController;

/// <summary>The pool of effects and the fireworks; its second firework sounds through this copy's player.</summary>
public sealed class EffectManager : global::EffectManager
{
    public static new List<ParticleSystem> Fireworks(IEnumerable<Vector2> places, float delayStep) => global::EffectManager.Fireworks(places, delayStep);
}

/// <summary>The base of a pooled effect.</summary>
public abstract class EffectAbstract : global::EffectAbstract;

/// <summary>The puff of smoke that a filled tube gives off.</summary>
public sealed class SmokeEffect : global::SmokeEffect
{
    public static new SmokeEffect Build() => Build(ps => new SmokeEffect { ps = ps });
}

/// <summary>Turns its object at a constant speed.</summary>
public sealed class Rotator : global::Rotator;

/// <summary>Where a point of the world lies on an interface canvas.</summary>
public static class CanvasExtensions
{
    public static Vector2 WorldToCanvas(Vector2 worldPosition, Camera? camera = null) => global::CanvasExtensions.WorldToCanvas(worldPosition, camera);
}

/// <summary>The icons that fly from a prize to its counter.</summary>
public sealed class RewardEffect : global::RewardEffect;

/// <summary>The keys of the clip table: the same seventeen sounds as the live copy's.</summary>
public enum SFX
{
    clickSFX = global::SFX.clickSFX,
    theme = global::SFX.theme,
    popUpOpen = global::SFX.popUpOpen,
    popUpClose = global::SFX.popUpClose,
    firework = global::SFX.firework,
    clap = global::SFX.clap,
    show = global::SFX.show,
    menutheme = global::SFX.menutheme,
    homeClick = global::SFX.homeClick,
    beforeEnd = global::SFX.beforeEnd,
    spin = global::SFX.spin,
    endSpin = global::SFX.endSpin,
    openGame = global::SFX.openGame,
    clickActive = global::SFX.clickActive,
    clickDeactive = global::SFX.clickDeactive,
    fullTube = global::SFX.fullTube,
    buySucces = global::SFX.buySucces,
}

/// <summary>One clip of the table and its key.</summary>
public sealed record Sound : global::Sound
{
    public Sound(AudioClip? clip, SFX name) : base(clip, (global::SFX)name) { }
}

/// <summary>The clip table of the copy's player.</summary>
public sealed class SoundTable : global::SoundTable;

/// <summary>Vibrations, under the same switch "Vibration" as the live copy's.</summary>
public static class Vibration
{
    public static void Vibrate() => global::Vibration.Vibrate();

    public static void Vibrate(long milliseconds) => global::Vibration.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => global::Vibration.Vibrate(pattern, repeat);

    public static void Cancel() => global::Vibration.Cancel();

    public static bool HasVibrator() => global::Vibration.HasVibrator();

    public static bool isAndroid() => global::Vibration.isAndroid();
}

/// <summary>The small panel that asks before the app quits.</summary>
public sealed class QuitPanel : global::QuitPanel, IBack;

/// <summary>An empty placeholder; unlike the live one it keeps no instance.</summary>
public sealed class AdPanel : Component;

/// <summary>The group of a day's gifts.</summary>
public sealed class GroupDailyReward : global::GroupDailyReward;

/// <summary>The countdown of the daily gift.</summary>
public sealed class TimeCounter : global::TimeCounter;

/// <summary>The pointing hand's move between two points.</summary>
public sealed class HandMove : global::HandMove;

/// <summary>The pointing hand of a tutorial.</summary>
public sealed class HandTut : global::HandTut;

/// <summary>The steps of a tutorial.</summary>
public sealed class TutController : global::TutController;

/// <summary>The loading screen's stepping caption and its bar.</summary>
public sealed class GameLoader : global::GameLoader;

/// <summary>One water layer of a tube and its surface.</summary>
public sealed class WaterElement : global::WaterElement;

/// <summary>One tube of the board.</summary>
public sealed class Tube : global::Tube;

/// <summary>The board of tubes and its input.</summary>
public sealed class TubeController : global::TubeController;

/// <summary>Holds the copy's home screen.</summary>
public sealed class MenuController : global::MenuController;

/// <summary>Builds level objects from the level text format, as the live copy does, of the copy's own level maps and tubes.</summary>
public sealed class ReadFileTextTest : global::ReadFileTextTest
{
    public ReadFileTextTest()
        : base(BoardBuilder.TubeSet<Tube, WaterElement, TubeController>) => tempLevelMap = global::MindloopLevelMap.NewLevel<MindloopLevelMap>;
}

/// <summary>The developer's shuffle key.</summary>
public sealed class ZintraHandler : global::ZintraHandler;

/// <summary>A placeholder that test scenes may carry.</summary>
public sealed class TestSuite : global::TestSuite;

/// <summary>The pointer's place in the world.</summary>
public sealed class TouchHandler : global::TouchHandler;

/// <summary>On each press, finds the collider under the pointer and tells its listener.</summary>
public sealed class MouseDectector : global::MouseDectector;

/// <summary>The end that a press reaches.</summary>
public class TouchListener : global::TouchListener;
