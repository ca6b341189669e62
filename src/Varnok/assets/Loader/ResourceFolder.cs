/*
 * Supplies the group names that callers can hand to LoadManager.AddFolderCallBack, which asks
 * ConfigManager for the ids of the named groups, requests them and calls back when the last is in.
 * There is no logic here: nameof ties each value to its identifier, so renaming a constant also
 * changes the group that is looked up.
 */
namespace Varnok;

/// <summary>The groups of the "ResourcesFolder" text, each named like its value.</summary>
public static class ResourceFolder
{
    public const string Abinside_Materials = nameof(Abinside_Materials);
    /// <summary>
    /// The number is part of the name. The model groups run from 1 to 12 without a 10 and stand in
    /// text order, which puts 11food and 12ice before 1animal.
    /// </summary>
    public const string Abinside_Prefabs_Model_11food = nameof(Abinside_Prefabs_Model_11food);
    public const string Abinside_Prefabs_Model_12ice = nameof(Abinside_Prefabs_Model_12ice);
    public const string Abinside_Prefabs_Model_1animal = nameof(Abinside_Prefabs_Model_1animal);
    public const string Abinside_Prefabs_Model_2ball = nameof(Abinside_Prefabs_Model_2ball);
    public const string Abinside_Prefabs_Model_3block = nameof(Abinside_Prefabs_Model_3block);
    public const string Abinside_Prefabs_Model_4house = nameof(Abinside_Prefabs_Model_4house);
    public const string Abinside_Prefabs_Model_5car = nameof(Abinside_Prefabs_Model_5car);
    public const string Abinside_Prefabs_Model_6gift = nameof(Abinside_Prefabs_Model_6gift);
    public const string Abinside_Prefabs_Model_7number = nameof(Abinside_Prefabs_Model_7number);
    public const string Abinside_Prefabs_Model_8outdoors = nameof(Abinside_Prefabs_Model_8outdoors);
    public const string Abinside_Prefabs_Model_9weapon = nameof(Abinside_Prefabs_Model_9weapon);
    public const string Abinside_Prefabs_redbag = nameof(Abinside_Prefabs_redbag);
    public const string Abinside_Prefabs_UI_RedBag = nameof(Abinside_Prefabs_UI_RedBag);
    /// <summary>
    /// A complete name in its own right, although longer names above begin with it.
    /// AddFolderCallBack looks up just the string it is given and does not add the longer ones.
    /// </summary>
    public const string Abinside_Prefabs = nameof(Abinside_Prefabs);
    public const string Abinside_ScriptableObject_Excel = nameof(Abinside_ScriptableObject_Excel);
    public const string Abinside_ScriptableObject_Model = nameof(Abinside_ScriptableObject_Model);
    public const string Abinside_ScriptableObject_Stage = nameof(Abinside_ScriptableObject_Stage);
    public const string Abinside_ScriptableObject_Unlock = nameof(Abinside_ScriptableObject_Unlock);
    public const string Abinside_ScriptableObject = nameof(Abinside_ScriptableObject);
    public const string Abinside_Sprite_Common = nameof(Abinside_Sprite_Common);
    public const string Abinside_Sprite_Main = nameof(Abinside_Sprite_Main);
    public const string Abinside_Sprite_NewTask = nameof(Abinside_Sprite_NewTask);
    public const string Abinside_Sprite_Prop = nameof(Abinside_Sprite_Prop);
    public const string Abinside_Sprite_RedBag = nameof(Abinside_Sprite_RedBag);
    public const string Abinside_Sprite_Sign = nameof(Abinside_Sprite_Sign);
    public const string Abinside_Sprite_UniformSize_Head = nameof(Abinside_Sprite_UniformSize_Head);
    /// <summary>
    /// Order matters when names are combined: this one followed by Abinside_Prefabs waits under
    /// "Abinside_SpriteAbinside_Prefabs", while the reverse order is a separate wait.
    /// </summary>
    public const string Abinside_Sprite = nameof(Abinside_Sprite);
}
