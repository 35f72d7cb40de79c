/// <summary>Developer keys: the space bar starts a shuffle. Only with the developer switch.</summary>
public class ZintraHandler : Component
{
    protected override void Update()
    {
        if (DevelopementManager.Instance.IsDeveloper && Input.WasPressed(Key.Space) && TubeController.Instance is { IsRunning: true } board)
            board.Shufle();
    }
}

/// <summary>A placeholder that test scenes may carry; it has no behaviour.</summary>
public class TestSuite : Component;
