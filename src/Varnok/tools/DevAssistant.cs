/*
 * Holds one caption per key as a public field with a default text, and has no logic of its own, so
 * editing a text here changes no shortcut.
 */
namespace Varnok;

/// <summary>The captions of the testers' shortcuts, by key. No key acts through it.</summary>
public sealed class DevAssistant : MyKeshBehaviour
{
    public string F1 = "1倍速";
    public string F2 = "2倍速";
    public string F3 = "4倍速";
    public string F4 = "8倍速";
    public string F5 = "0.5倍速";
    public string F6 = "0.2倍速";
    public string F7 = "0.1倍速";
    public string F9 = "0.01倍速";
    public string F10 = "";
    public string F11 = "";
    public string F12 = "";
    /// <summary>
    /// In the pairs of digit keys the lower key takes away and the next one adds, except for the
    /// time, where Alpha7 adds.
    /// </summary>
    public string Alpha1 = "观看视频-1";
    public string Alpha2 = "观看视频+1";
    public string Alpha3 = "当日通关次数-1";
    public string Alpha4 = "当日通关次数+1";
    public string Alpha5 = "签到次数-1";
    public string Alpha6 = "签到次数+1";
    public string Alpha7 = "时间+ 1小时";
    public string Alpha8 = "时间- 1小时";
    public string Alpha9 = "转盘次数 -1";
    public string Alpha0 = "转盘次数 +1";
    public string Q = "设置到100关";
    public string W = "时间对应天测试";
    public string E = "整点活动次数 -1 ";
    public string R = "整点活动次数 +1";
}
