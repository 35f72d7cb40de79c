/*
 * Puts the sprite named by an entry's content on the node's image.
 */
namespace Talvern.Localize;

/// <summary>Localizes the image on its node.</summary>
public sealed class LocalizationImage : BaseLocalizationUI
{
    Image? _image;

    public override VocabularyEntryType RelatedEntryType => VocabularyEntryType.Image;

    /// <summary>
    /// The image is looked up on first use and then kept.
    /// </summary>
    Image Image => _image ??= Node.Get<Image>()!;

    protected override void UpdateUIComponent(RuntimeVocabularyEntry entry) => Image.Sprite = Localization.Instance.SpriteManager.GetSprite(entry.Content);
}
