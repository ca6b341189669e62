namespace Varnok;

/// <summary>The thousands of a model's id.</summary>
public enum ModelCategory
{
    Animal = 1,
    Ball,
    Block,
    House,
    Vehicle,
    Gift,
    Letter,
    Outdoors,
    Weapon,
    Food = 11,
    Sweet,
}
