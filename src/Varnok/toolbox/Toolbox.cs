namespace Varnok;

/// <summary>What the two toolboxes have in common. Static members are inherited, so each is written once, here.</summary>
public abstract partial class ToolboxBase;

/// <summary>The toolbox that the game calls.</summary>
public sealed partial class CommonFunction : ToolboxBase;

/// <summary>The toolbox that the scheduler, the animation components and the content tools call.</summary>
public sealed partial class Commonfun : ToolboxBase;
