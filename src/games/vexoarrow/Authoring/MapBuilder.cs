/*
 * Holds the MapSettings being edited and keeps its numbers, the input widgets and the ring of slot
 * markers in agreement. Assigning MapSettings fills the widgets and lays out the ring; after that,
 * the widgets' change handlers write back into the same object, so whoever reads MapSettings gets
 * the current edit. The markers come from a pool and hang under targetPlace, whose rotation shows
 * the start angle. The pool is made in OnInitialization and must exist before the first layout.
 */
using Korvane.System.General;
using Korvane.System.Pooling;
using Korvane.UI;

namespace VexoArrow;

/// <summary>Edits how a level starts: the number of slots on the ring and which hold an arrow, the start angle, and the arrows to throw.</summary>
public sealed class MapBuilder : Singleton<MapBuilder>
{
    public const int MAX_SLOTS = 32;

    public required Func<Placement> placementTemplate;
    public required Node targetPlace;
    public readonly NumberSlider placementCountInput = Theme.NumberSlider("Slots", 0, MAX_SLOTS, wholeNumbers: true, width: 680);
    public readonly NumberSlider rotationInput = Theme.NumberSlider("Start angle", 0, 360, wholeNumbers: true);
    public readonly NumberInput arrowCountInput = Theme.NumberInput("Arrows", 1, LevelData.MAX_ARROWS, wholeNumbers: true, width: 190);

    ObjectPool<Placement> placementPool = null!;
    int numberOfPlacements;
    readonly List<Placement> placements = [];
    MapSettings mapSettings = MapSettings.Default;
    bool enable = true;

    /// <summary>Setting it shows its numbers on the widgets, and lays out the slots.</summary>
    public MapSettings MapSettings
    {
        get => mapSettings;
        set
        {
            // Kept by reference and edited in place, so a caller that wants its own settings
            // untouched passes a copy, as LevelBuilder does. It is assigned first because the
            // widgets' handlers write into this field.
            mapSettings = value;
            arrowCountInput.Value = mapSettings.arrows;
            rotationInput.Value = mapSettings.rotation;
            placementCountInput.Value = mapSettings.mask.Count;
            numberOfPlacements = mapSettings.mask.Count;
            GeneratePlacements();
        }
    }

    public IReadOnlyList<Placement> Placements => placements;

    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            Node.SetActive(value);
            // The markers' node does not lie under this one, so it is switched separately.
            targetPlace.SetActive(value);
        }
    }

    public static MapBuilder Build(Node targetPlace)
    {
        var builder = new MapBuilder { placementTemplate = Placement.Build, targetPlace = targetPlace };
        builder.placementCountInput.onChangeValue = builder.OnChangeNumberOfPlacements;
        builder.rotationInput.onChangeValue = builder.OnRotateMap;
        builder.arrowCountInput.onChangeValue = builder.OnArrowCountChange;
        return builder.Sized(Theme.CONTENT_WIDTH + 2 * Theme.GAP, 300).With(Layout.Column(Theme.GAP,
            Layout.Row(Theme.GAP + 10, Theme.Labelled("Slots on the ring", builder.placementCountInput), Theme.Labelled("To throw", builder.arrowCountInput)),
            Theme.Labelled("Start angle, clockwise", builder.rotationInput)));
    }

    /// <summary>One marker for each slot, where the target's stuck arrows will be, bright where the mask has an arrow.</summary>
    public void GeneratePlacements()
    {
        placements.Clear();
        placementPool.PushAll();
        targetPlace.LocalRotation = 0;
        for (var i = 0; i < numberOfPlacements; i++)
        {
            // The parent is turned, and each marker is then put at the same point below its
            // middle. With 8 slots the third (i = 2) is placed at a turn of 90 degrees. With 0
            // slots the loop never runs, so nothing is divided by 0.
            targetPlace.LocalRotation = i * 360f / numberOfPlacements;
            var placement = CreatePlacement();
            if (i < mapSettings.mask.Count)
                placement.Enable = mapSettings.mask[i] == 1;
            else
                mapSettings.mask.Add(0);
        }

        OnRotateMap();
        // Slots cut off are forgotten: going from 12 to 8 drops entries 8 to 11, and going back to
        // 12 adds zeros.
        if (mapSettings.mask.Count > numberOfPlacements)
            mapSettings.mask.RemoveRange(numberOfPlacements, mapSettings.mask.Count - numberOfPlacements);
    }

    public Placement CreatePlacement()
    {
        var placement = placementPool.Pull();
        placement.Node.Position = targetPlace.Position + new Vector2(0, -Target.HIT_OFFSET);
        // Keeping the world pose fixes the marker at the ring angle of this moment; later turns of
        // the parent carry it along.
        placement.Node.SetParent(targetPlace, keepWorldPose: true);
        placements.Add(placement);
        return placement;
    }

    public void OnChangeNumberOfPlacements()
    {
        numberOfPlacements = (int)placementCountInput.Value;
        GeneratePlacements();
    }

    public void OnRotateMap()
    {
        mapSettings.rotation = rotationInput.Value;
        // Negated because the setting counts clockwise, while a node's positive rotation is
        // counter-clockwise.
        targetPlace.LocalRotation = -mapSettings.rotation;
    }

    public void OnArrowCountChange() => mapSettings.arrows = (int)arrowCountInput.Value;

    public void OnTogglePlacement(Placement placement)
    {
        var slot = placements.IndexOf(placement);
        if (slot >= 0 && slot < mapSettings.mask.Count)
            mapSettings.mask[slot] = placement.Enable ? 1 : 0;
    }

    protected override void OnInitialization() => placementPool = new(placementTemplate, pooledObjectParent: null);
}
