namespace Watersort;

/// <summary>The dormant copy's back stack, which logs each panel that joins it.</summary>
public sealed class BackButtonController : global::BackButtonController
{
    public override void Register(global::IBack panel, bool setBackManually)
    {
        MyDebug.Log($"REG: {panel}");
        base.Register(panel, setBackManually);
    }
}

/// <summary>The dormant copy's camera fit, which logs the screen's aspect and the row of the table it takes.</summary>
public sealed class CameraShake : global::CameraShake
{
    public override void SetSize()
    {
        base.SetSize();
        var aspect = Screen.WIDTH / Screen.HEIGHT;
        MyDebug.Log($"aspect {aspect}");
        MyDebug.Log(SizeFor(aspect) switch { 6.4f => "9:20", 6.2f => "9:19", 5.7f => "9:18", 5.0f => "9:16", _ => "3:4" });
    }
}

/// <summary>The dormant copy's background, which logs the pack it is asked to dress for.</summary>
public sealed class BackGroundManager : global::BackGroundManager
{
    public override void Set(BaseSource.GameMode mode) => MyDebug.Log($"set by mode: {PrefInfo.Of(mode)}");
}
