/*
 * Supplies asset ids as compile-time constants, to be passed to the getters of LoadManager. The
 * loader lower-cases an id before it looks up the row and the cached record, so JunkFood_01 is
 * kept under "junkfood_01", and two ids that differ only in case would share one record. Because
 * nameof makes the value follow the identifier, renaming a constant asks for a different row. The
 * headings only sort the names: the type in the row decides which getter returns the asset, and
 * the others return null.
 */
namespace Varnok;

/// <summary>The ids of the asset table, each named like its value.</summary>
public static partial class ResourceId
{
    // Materials
    public const string JunkFood_01 = nameof(JunkFood_01);
    /// <summary>
    /// A highlight name is an id of its own and needs its own row. The loader does not derive it
    /// from the plain name, so the two must be kept in step by hand.
    /// </summary>
    public const string JunkFood_01_HighLight = nameof(JunkFood_01_HighLight);
    /// <summary>
    /// Listed as a material despite the name. If its row has the type "Materials", LoadMaterial
    /// returns it and LoadSpriteAtlas finds no atlas in the record.
    /// </summary>
    public const string ToyBlocks_TextureAtlas_01 = nameof(ToyBlocks_TextureAtlas_01);
    public const string ToyBlocks_TextureAtlas_01_HighLight = nameof(ToyBlocks_TextureAtlas_01_HighLight);
    public const string Toys_TextureAtlas_01 = nameof(Toys_TextureAtlas_01);
    public const string Toys_TextureAtlas_01_HighLight = nameof(Toys_TextureAtlas_01_HighLight);
    public const string UI_Gray = nameof(UI_Gray);
    public const string UI_ImageCut = nameof(UI_ImageCut);
    public const string UI_lineRender = nameof(UI_lineRender);

    // Object templates
    public const string bubble_item = nameof(bubble_item);
    /// <summary>
    /// The spelling is part of the id. Changing it here without changing the row makes Load log a
    /// failure and return null, and the empty record stays cached until it is removed.
    /// </summary>
    public const string ButtomBtnList = nameof(ButtomBtnList);
    public const string guideAnim = nameof(guideAnim);
    public const string redbagBubble = nameof(redbagBubble);
    public const string CanvasAnimCrtl = nameof(CanvasAnimCrtl);
    public const string CanvasEveryDayluck = nameof(CanvasEveryDayluck);
    public const string CanvasEveryDayTask = nameof(CanvasEveryDayTask);
    public const string CanvasGetMoney = nameof(CanvasGetMoney);
    public const string CanvasHourKill = nameof(CanvasHourKill);
    /// <summary>
    /// Ids are matched whole, so this is unrelated to CanvasHourKill as far as the loader is
    /// concerned; removing one from the cache leaves the other.
    /// </summary>
    public const string CanvasHourKillTips = nameof(CanvasHourKillTips);
    public const string CanvasRedBagGetRecord = nameof(CanvasRedBagGetRecord);
    public const string CanvasSignForNew = nameof(CanvasSignForNew);
    public const string CanvasStartProp = nameof(CanvasStartProp);
    public const string CanvasWinRedBag = nameof(CanvasWinRedBag);
    public const string CanvasWithDraw = nameof(CanvasWithDraw);
    public const string CanvasWithDrawRecord = nameof(CanvasWithDrawRecord);
    public const string CanvasWithLoading = nameof(CanvasWithLoading);
    public const string conditionItem = nameof(conditionItem);
    public const string DirectRedBagItem = nameof(DirectRedBagItem);
    public const string EveryDayTaskItem = nameof(EveryDayTaskItem);
    /// <summary>
    /// Load makes a new instance on each call from the one cached template. LoadAutoRelease also
    /// counts the instances, and drops the id from the cache when the last counted one is
    /// destroyed.
    /// </summary>
    public const string FlyRedBag = nameof(FlyRedBag);
    public const string ImageSkillNum = nameof(ImageSkillNum);
    public const string ItemSign = nameof(ItemSign);
    public const string luckItem = nameof(luckItem);
    public const string moveHongbao = nameof(moveHongbao);
    public const string StageRedBagItem = nameof(StageRedBagItem);
    public const string TaskAwardTipsItem = nameof(TaskAwardTipsItem);
    public const string UIHourKillItem = nameof(UIHourKillItem);
    public const string UIRedBagGetRecordItem = nameof(UIRedBagGetRecordItem);
    public const string UIWithDrawRecordItem = nameof(UIWithDrawRecordItem);
    public const string AudioControl = nameof(AudioControl);
    /// <summary>
    /// Already in lower case, so it equals its cache key and works with Static_GetVoByName, which
    /// does not convert. GameScene below would have to be given there as "gamescene".
    /// </summary>
    public const string ball = nameof(ball);
    public const string GameScene = nameof(GameScene);
    public const string goldAnim = nameof(goldAnim);
    public const string item_star = nameof(item_star);
    public const string linePoint = nameof(linePoint);
    public const string newElemItem = nameof(newElemItem);
    public const string PanelWaiting = nameof(PanelWaiting);
    /// <summary>
    /// Lower-casing affects only the Latin letters, so the cache key is "panel测试". The row's id
    /// must contain the same Chinese characters.
    /// </summary>
    public const string Panel测试 = nameof(Panel测试);
    public const string redbagAnim = nameof(redbagAnim);
    public const string redbagTips = nameof(redbagTips);
    public const string ruler_prop_item = nameof(ruler_prop_item);
    public const string SDK = nameof(SDK);
    public const string TextUp = nameof(TextUp);

    // Data assets
    public const string ChessHPConfig = nameof(ChessHPConfig);
    /// <summary>
    /// LoadScriptableObjec returns the cached object and not a copy, so a change made through one
    /// reference is seen by the other callers that hold it.
    /// </summary>
    public const string ChessInfo = nameof(ChessInfo);
    public const string Head = nameof(Head);
    public const string PropInfo = nameof(PropInfo);
    public const string ModelConfig = nameof(ModelConfig);
    public const string UnlockConfig = nameof(UnlockConfig);
    public const string AudioSpace = nameof(AudioSpace);
    /// <summary>
    /// This and ConfigVelko are two independent ids. Nothing here or in the loader chooses between
    /// them; the caller does.
    /// </summary>
    public const string ConfigDev = nameof(ConfigDev);
    public const string ConfigVelko = nameof(ConfigVelko);

    // Sprites
    public const string btn_sound_close = nameof(btn_sound_close);
    /// <summary>
    /// LoadSprite takes one of two routes. A "Sprite" row yields its own picture, while a
    /// "KadeAtlas" row sends this string on to the atlas named in the row. The atlas is searched by
    /// exact name, so there the letter case matters.
    /// </summary>
    public const string btn_sound_open = nameof(btn_sound_open);
    public const string HongBao_01 = nameof(HongBao_01);
    public const string HongBao_02 = nameof(HongBao_02);
    public const string icon_PigRedBag = nameof(icon_PigRedBag);
    public const string icon_redbag = nameof(icon_redbag);
    public const string icon_redbag_2 = nameof(icon_redbag_2);
    public const string iphone = nameof(iphone);
    public const string wechat = nameof(wechat);
    public const string bg_canelShoot = nameof(bg_canelShoot);
    public const string bg_canelShoot2 = nameof(bg_canelShoot2);
    public const string icon_canelShoot = nameof(icon_canelShoot);
    public const string icon_canelShoot2 = nameof(icon_canelShoot2);
    public const string box_1 = nameof(box_1);
    /// <summary>
    /// The open state is a separate sprite with its own id, and a caller that switches a box from
    /// closed to open has to request both.
    /// </summary>
    public const string box_1_open = nameof(box_1_open);
    public const string box_2 = nameof(box_2);
    public const string box_2_open = nameof(box_2_open);
    public const string box_3 = nameof(box_3);
    public const string box_3_open = nameof(box_3_open);
    public const string icon_star = nameof(icon_star);
    /// <summary>
    /// The values follow a plain pattern: "icon_pao_" joined with 3 gives the same string as
    /// icon_pao_3 and reaches the same record.
    /// </summary>
    public const string icon_pao_1 = nameof(icon_pao_1);
    public const string icon_pao_2 = nameof(icon_pao_2);
    public const string icon_pao_3 = nameof(icon_pao_3);
    public const string icon_pao_4 = nameof(icon_pao_4);
    public const string icon_prop_1 = nameof(icon_prop_1);
    public const string icon_prop_2 = nameof(icon_prop_2);
    public const string icon_prop_3 = nameof(icon_prop_3);
    public const string icon_prop_4 = nameof(icon_prop_4);
    public const string btn_lottery = nameof(btn_lottery);
    public const string btn_lottery_video = nameof(btn_lottery_video);
    public const string Bg_SignState1 = nameof(Bg_SignState1);
    public const string Bg_SignState2 = nameof(Bg_SignState2);
    /// <summary>
    /// The numbers here are 1, 2 and 7, unlike the unbroken run of icon_sign_1 to icon_sign_7, so
    /// an id formed from any number up to 7 need not match a constant.
    /// </summary>
    public const string Bg_SignState7 = nameof(Bg_SignState7);
    public const string icon_sign_1 = nameof(icon_sign_1);
    public const string icon_sign_2 = nameof(icon_sign_2);
    public const string icon_sign_3 = nameof(icon_sign_3);
    public const string icon_sign_4 = nameof(icon_sign_4);
    public const string icon_sign_5 = nameof(icon_sign_5);
    public const string icon_sign_6 = nameof(icon_sign_6);
    public const string icon_sign_7 = nameof(icon_sign_7);
    /// <summary>
    /// No underscore stands before the number, so an id put together as "UI_ICON_1" would be a
    /// different one.
    /// </summary>
    public const string UI_ICON1 = nameof(UI_ICON1);
    public const string UI_ICON2 = nameof(UI_ICON2);
    public const string UI_ICON3 = nameof(UI_ICON3);
    public const string H_HongBao4 = nameof(H_HongBao4);
}
