namespace Varnok;

public enum animalLoopType { notLoop, loop }

/// <summary>Drives a skeletal graphic by clip name, and hides its own object when a clip that does not loop has ended.</summary>
public class animalTools : Component
{
    const string IdleClip = "daiji";
    const float BonePointScale = 100;

    public SkeletalGraphic animal = null!;
    public animalLoopType loop;
    public string nowPlayName = "";
    public string currPlayName = "";
    public bool nowLoop;
    public bool currLoop;
    public object? data;

    public virtual void setSkinName(string skinName)
    {
        animal.Skin = skinName;
        animal.Restart();
    }

    /// <summary>Plays the clip from its start, unless it already plays as asked.</summary>
    public virtual void showPlay(string playName, bool isLoop, object? data = null, float timeScale = 1)
    {
        animal.SceneObject.SetActive(true);
        animal.TimeScale = timeScale;
        (nowPlayName, nowLoop, this.data) = (playName, isLoop, data);
        (currPlayName, currLoop) = (animal.StartingClip, animal.StartingLoops);

        if (playName != IdleClip)
        {
            StopListening();
            animal.EventReached += showPlayingEvent;
            animal.Completed += showPlayEndEvent;
        }

        if (currPlayName == playName && currLoop == isLoop)
            return;

        SceneObject.SetActive(true);
        (animal.StartingClip, animal.StartingLoops) = (playName, isLoop);
        animal.Restart();
    }

    public virtual void showPlayingEvent(ClipPlayback trackEntry, string e) { }

    public virtual void showPlayEndEvent(ClipPlayback track)
    {
        if (!nowLoop)
        {
            animal.StartingClip = "";
            SceneObject.SetActive(false);
        }
        StopListening();
    }

    /// <summary>A bone's place within its parent, times the graphic's scale and a hundred; zero for an unknown bone.</summary>
    public Vector3 getBonePoint(string boneName) =>
        ((animal.GetBonePosition(boneName) ?? Vector2.Zero) * animal.Transform.LocalScale.XY * BonePointScale).WithZ(0);

    void StopListening()
    {
        animal.EventReached -= showPlayingEvent;
        animal.Completed -= showPlayEndEvent;
    }
}
