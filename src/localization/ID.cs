/*
 * Gives code a checked name for vocabulary keys, so that a misspelt name fails to compile, where a
 * misspelt string would only fail at lookup. Each value is a slash, the nested class's name, a
 * slash and the constant's name, as in "/Common/NextFree". Callers pass a constant to Says on a
 * label or button, which reads the text through Localization.GetEntry and keeps the key in a
 * LocalizationText for later changes of language. No text is held here, so a key renamed here must
 * be renamed in the vocabulary of each language too.
 */
namespace Loc;

/// <summary>The keys of the vocabularies, by group.</summary>
public static class ID
{
    /// <summary>
    /// The compiler copies constants into the code that uses them, so an assembly that refers to a
    /// changed key must be built again; until then it asks for the old one.
    /// </summary>
    public static class Challenge
    {
        public const string ChallengesText = "/Challenge/ChallengesText";
        public const string LockedText = "/Challenge/LockedText";
        public const string NewText = "/Challenge/NewText";
        public const string PackDone = "/Challenge/PackDone";
        /// <summary>
        /// A key of its own, not an extension of PackDone: lookup takes the whole string, so
        /// neither falls back to the other.
        /// </summary>
        public const string PackDoneQuote = "/Challenge/PackDoneQuote";
        public const string Quiz = "/Challenge/Quiz";
    }

    /// <summary>
    /// A group is only part of the key and ties it to no screen: SpinPanelOld takes its countdown
    /// heading from here and its title and button texts from Spin.
    /// </summary>
    public static class Common
    {
        public const string AvailableNextUpdateText = "/Common/AvailableNextUpdateText";
        public const string ClaimNowText = "/Common/ClaimNowText";
        public const string ClaimText = "/Common/ClaimText";
        public const string CloseText = "/Common/CloseText";
        /// <summary>
        /// Message has a constant of the same name with the key "/Message/ComingSoonText". They are
        /// separate entries, so a change to one text leaves the other as it was.
        /// </summary>
        public const string ComingSoonText = "/Common/ComingSoonText";
        public const string CongratulationText = "/Common/CongratulationText";
        public const string CurrentLevel = "/Common/CurrentLevel";
        public const string DayText = "/Common/DayText";
        public const string DoubleReward = "/Common/DoubleReward";
        public const string FreeHeroText = "/Common/FreeHeroText";
        public const string FreeSpinIn = "/Common/FreeSpinIn";
        public const string FreeText = "/Common/FreeText";
        public const string GetMoreHint = "/Common/GetMoreHint";
        public const string Important = "/Common/Important";
        /// <summary>
        /// Given to Words.Of with a number, a text that contains "{0}" takes the number there, and
        /// one without gets it at the end: "Level" and 7 give "Level 7".
        /// </summary>
        public const string LevelText = "/Common/LevelText";
        public const string MessageText = "/Common/MessageText";
        public const string NewChallengeUnlocked = "/Common/NewChallengeUnlocked";
        /// <summary>
        /// Says writes this key's text to the heading at once; the LocalizationText it adds, with
        /// the key as its _id, sets the text again in its Start and after each change of language.
        /// </summary>
        public const string NextFree = "/Common/NextFree";
        public const string NextText = "/Common/NextText";
        public const string NoThank = "/Common/NoThank";
        /// <summary>
        /// The Noti keys run from 0 to 4 without a gap, so a key built from a number has a constant
        /// here only within that range.
        /// </summary>
        public const string Noti0 = "/Common/Noti0";
        public const string Noti1 = "/Common/Noti1";
        public const string Noti2 = "/Common/Noti2";
        public const string Noti3 = "/Common/Noti3";
        public const string Noti4 = "/Common/Noti4";
        public const string NotNow = "/Common/NotNow";
        public const string OkText = "/Common/OkText";
        public const string Page = "/Common/Page";
        public const string PlayNormalModeText = "/Common/PlayNormalModeText";
        public const string PlayNowText = "/Common/PlayNowText";
        public const string PlayText = "/Common/PlayText";
        public const string PleaseWait = "/Common/PleaseWait";
        public const string RandomLevel = "/Common/RandomLevel";
        public const string SkipLevelText = "/Common/SkipLevelText";
        public const string SpinNow = "/Common/SpinNow";
        public const string StartText = "/Common/StartText";
        /// <summary>
        /// The Tracking keys count from 1, where the Noti keys count from 0.
        /// </summary>
        public const string Tracking1 = "/Common/Tracking1";
        public const string Tracking2 = "/Common/Tracking2";
        public const string Unlimited = "/Common/Unlimited";
        public const string UnlockEmojiMode = "/Common/UnlockEmojiMode";
        public const string WatchAds = "/Common/WatchAds";
        public const string YouReceived = "/Common/YouReceived";
    }

    public static class Daily
    {
        public const string DailyReward = "/Daily/DailyReward";
        public const string Day = "/Daily/Day";
        public const string GetReward = "/Daily/GetReward";
        public const string NextGiftIn = "/Daily/NextGiftIn";
        public const string Quote = "/Daily/Quote";
        public const string X2Reward = "/Daily/X2Reward";
    }

    public static class FeedbackPanel
    {
        /// <summary>
        /// Case matters in VocabularyEntryMap, so "/FeedbackPanel/Feedback" would not find this
        /// entry.
        /// </summary>
        public const string FEEDBACK = "/FeedbackPanel/FEEDBACK";
        public const string FeedbackSuccess = "/FeedbackPanel/FeedbackSuccess";
        public const string FeedbackUs = "/FeedbackPanel/FeedbackUs";
        public const string Quote = "/FeedbackPanel/Quote";
    }

    public static class FinishMode
    {
        public const string KeepPlayingText = "/FinishMode/KeepPlayingText";
    }

    public static class Game
    {
        public const string AddTube = "/Game/AddTube";
        public const string LevelTitle = "/Game/LevelTitle";
        public const string Shuffle = "/Game/Shuffle";
        public const string ShuffleNote = "/Game/ShuffleNote";
        public const string Undo = "/Game/Undo";
    }

    public static class Heart
    {
        public const string FullLives = "/Heart/FullLives";
        public const string Lives = "/Heart/Lives";
        public const string NextLifeIn = "/Heart/NextLifeIn";
        public const string NoLivesQuote = "/Heart/NoLivesQuote";
        public const string OutOfLives = "/Heart/OutOfLives";
    }

    public static class Hint
    {
        /// <summary>
        /// The 10 is only part of the name and grants nothing; a different amount on screen needs a
        /// change to the vocabulary texts.
        /// </summary>
        public const string Get10Hint = "/Hint/Get10Hint";
        public const string GotIt = "/Hint/GotIt";
        public const string HintText = "/Hint/HintText";
        public const string NeedSomeHelp = "/Hint/NeedSomeHelp";
        public const string NeedTube = "/Hint/NeedTube";
        public const string NoHintsLeft = "/Hint/NoHintsLeft";
        public const string NoHintsQuote = "/Hint/NoHintsQuote";
        public const string NoWayOn = "/Hint/NoWayOn";
        public const string ShowAHint = "/Hint/ShowAHint";
        public const string Tips = "/Hint/Tips";
    }

    public static class Home
    {
        public const string Chapters = "/Home/Chapters";
        public const string Gift = "/Home/Gift";
        public const string Levels = "/Home/Levels";
        public const string NewLevelEveryWeek = "/Home/NewLevelEveryWeek";
        public const string NewLevelWillBeUpdated = "/Home/NewLevelWillBeUpdated";
        public const string Skins = "/Home/Skins";
        /// <summary>
        /// A string in the Home group, whereas Loc.ID.Spin is a class with keys of its own.
        /// </summary>
        public const string Spin = "/Home/Spin";
    }

    public static class Language
    {
        /// <summary>
        /// The value must match the vocabularies letter for letter, this spelling included.
        /// Settings.LanguageText is a different key.
        /// </summary>
        public const string LangugeText = "/Language/LangugeText";
    }

    public static class Message
    {
        public const string CheckConnection = "/Message/CheckConnection";
        public const string ComingSoonText = "/Message/ComingSoonText";
        public const string LevelMissing = "/Message/LevelMissing";
        public const string NoConnectText = "/Message/NoConnectText";
        public const string Sorry = "/Message/Sorry";
        public const string ThisFeatureText = "/Message/ThisFeatureText";
        public const string Title = "/Message/Title";
        public const string TurnOnWifiText = "/Message/TurnOnWifiText";
    }

    /// <summary>
    /// Home and Shop are strings in this class, though ID also has groups of those names; code
    /// written inside Pause would get the strings from the bare names.
    /// </summary>
    public static class Pause
    {
        public const string Continue = "/Pause/Continue";
        public const string Home = "/Pause/Home";
        public const string PauseTitle = "/Pause/PauseTitle";
        public const string Restart = "/Pause/Restart";
        public const string Resume = "/Pause/Resume";
        public const string SelectLevel = "/Pause/SelectLevel";
        public const string Shop = "/Pause/Shop";
        public const string StartOver = "/Pause/StartOver";
    }

    public static class Promo
    {
        public const string Open = "/Promo/Open";
        public const string OpenStore = "/Promo/OpenStore";
        /// <summary>
        /// Daily, FeedbackPanel and Quit declare a Quote as well, so the group must be checked when
        /// one is passed on: a wrong one still compiles and shows another text.
        /// </summary>
        public const string Quote = "/Promo/Quote";
        public const string Title = "/Promo/Title";
        public const string TryOtherGames = "/Promo/TryOtherGames";
    }

    public static class Quit
    {
        /// <summary>
        /// C# does not let a class hold a member with the class's own name, so a plain Quit would
        /// not compile here.
        /// </summary>
        public const string QuitText = "/Quit/QuitText";
        public const string QuitTitle = "/Quit/QuitTitle";
        public const string Quote = "/Quit/Quote";
        public const string Stay = "/Quit/Stay";
    }

    public static class Rate
    {
        public const string EnjoyGameText = "/Rate/EnjoyGameText";
        public const string EnjoyingIt = "/Rate/EnjoyingIt";
        public const string EnjoyText = "/Rate/EnjoyText";
        public const string Later = "/Rate/Later";
        public const string RateText = "/Rate/RateText";
        public const string RateUsText = "/Rate/RateUsText";
        public const string ThankForReviewText = "/Rate/ThankForReviewText";
    }

    public static class Result
    {
        public const string AllDone = "/Result/AllDone";
        public const string AllDoneQuote = "/Result/AllDoneQuote";
        public const string HintPlus = "/Result/HintPlus";
        public const string LevelSolved = "/Result/LevelSolved";
        public const string MainLevels = "/Result/MainLevels";
        public const string NewLevelsAreUnlockedText = "/Result/NewLevelsAreUnlockedText";
        public const string PlayPack = "/Result/PlayPack";
        public const string PlayRandomLevel = "/Result/PlayRandomLevel";
        public const string ReplayText = "/Result/ReplayText";
        public const string SkipText = "/Result/SkipText";
        public const string TryAgain = "/Result/TryAgain";
        public const string X2CoinText = "/Result/X2CoinText";
        public const string YouWinText = "/Result/YouWinText";
    }

    public static class Settings
    {
        public const string DailyReward = "/Settings/DailyReward";
        public const string DoneText = "/Settings/DoneText";
        public const string Fanpage = "/Settings/Fanpage";
        /// <summary>
        /// Written with a capital B, which the key shares; the lookup tells it apart from
        /// "/Settings/Feedback".
        /// </summary>
        public const string FeedBack = "/Settings/FeedBack";
        public const string LanguageText = "/Settings/LanguageText";
        public const string LowResolution = "/Settings/LowResolution";
        public const string MusicText = "/Settings/MusicText";
        public const string RateUs = "/Settings/RateUs";
        public const string SettingsText = "/Settings/SettingsText";
        public const string Share = "/Settings/Share";
        public const string SoundText = "/Settings/SoundText";
        public const string VersionText = "/Settings/VersionText";
        public const string VibrationText = "/Settings/VibrationText";
    }

    public static class Shop
    {
        public const string Buy = "/Shop/Buy";
        public const string CoinShop = "/Shop/CoinShop";
        public const string Equipped = "/Shop/Equipped";
        public const string FreeCoins = "/Shop/FreeCoins";
        public const string FreeHint = "/Shop/FreeHint";
        public const string NotEnoughCoin = "/Shop/NotEnoughCoin";
        public const string NotEnoughMoney = "/Shop/NotEnoughMoney";
        public const string Oops = "/Shop/Oops";
        /// <summary>
        /// Separate from Home.Skins, so a new wording for both places has to be entered under both
        /// keys.
        /// </summary>
        public const string Skins = "/Shop/Skins";
        public const string Store = "/Shop/Store";
        public const string Trial = "/Shop/Trial";
        public const string WatchAdsToEarn = "/Shop/WatchAdsToEarn";
    }

    public static class Spin
    {
        public const string FortuneWheel = "/Spin/FortuneWheel";
        /// <summary>
        /// The button's Says hands this to its label, because a LocalizationText writes to the
        /// Label on its own node.
        /// </summary>
        public const string FreeSpin = "/Spin/FreeSpin";
        /// <summary>
        /// SpinPanelOld sets this title once, when it is built, and keeps it after the day's free
        /// spin is used.
        /// </summary>
        public const string OneFreeSpin = "/Spin/OneFreeSpin";
        /// <summary>
        /// SpinPanelOld shows the button with this text only once the free spin is used, and the
        /// FreeSpin button only before that, so the two take turns in one place.
        /// </summary>
        public const string SpinAgain = "/Spin/SpinAgain";
    }
}
