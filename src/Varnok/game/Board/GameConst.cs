namespace Varnok;

/// <summary>The fixed numbers of the rules. Times are seconds.</summary>
public static partial class GameConst
{
    /// <summary>The models of one kind in a stage, and so the size of a triple.</summary>
    public const int ModelCount = 3;

    public const int ComboMaxTime = 10;
    public const int ComboMinTime = 3;

    /// <summary>The height below which models start their drop.</summary>
    public const float CreateModelMaxY = 3;

    /// <summary>What the clock shows once the time-out offer is taken.</summary>
    public const int AddStageTime = 60;

    /// <summary>How long the freeze prop stops the clock.</summary>
    public const int IceAnimTime = 10;

    public const float startElimMoveTime = 1;

    /// <summary>Degrees per second at which the models in the slot bar spin.</summary>
    public const float ModelRotationSpeed = 30;

    public const float StartElimAnimStayTime = 1.5f;

    /// <summary>The length of every slide inside the slot bar.</summary>
    public const float TranslationAnimTime = 0.2f;

    /// <summary>The time left on the clock that earns one star at a stage pass.</summary>
    public const int TimeToStarUnit = 25;

    public const float ShowStarIntervalTime = 0.05f;
    public const float FlyStarTime = 0.5f;

    public static Vector3 VectorWeightMul(Vector3 center, Vector3 size) => center * size;
}
