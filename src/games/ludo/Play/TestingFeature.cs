namespace Ludo;

/// <summary>Marks an object that exists only for testing. It switches itself off whenever it comes on, unless testing is enabled.</summary>
public sealed class TestingFeature : Component
{
    protected override void OnEnable()
    {
        if (!GameManager.Instance.EnableTestingFeatures)
            Node.SetActive(false);
    }
}
