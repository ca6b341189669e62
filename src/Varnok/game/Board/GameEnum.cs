namespace Varnok;

/// <summary>An empty component that marks where the puzzle's enumerations are declared.</summary>
public sealed class GameEnum : Component;

/// <summary>The props: hint, undo, freeze and reshuffle. The numbers are saved.</summary>
public enum ePropType { eTips = 1, eBackStep = 2, eIce = 3, eReArrange = 4 }

/// <summary>What a model is doing: lying still, flying into the slot bar, or being eliminated.</summary>
public enum eModelAnimState { eNormal, eRunUpBoard, eElim }

/// <summary>How a stage was lost: not at all, by the clock, or by a full slot bar.</summary>
public enum eLoseType { eNone, eTimeout, eGameOver }

public enum eGameState { ePlaying, ePass }
