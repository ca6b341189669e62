namespace Varnok;

/// <summary>Destroys its object when the back key is pressed, for which Escape stands in on the desktop.</summary>
public sealed class GameExitManager : Component
{
    public static bool isOpen;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            SceneObject.Destroy();
    }
}
