using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

/// <summary>The first source of a new window or pooled item. Each template is one part of a partial class.</summary>
public static class WindowScripts
{
    extension(Commonfun)
    {
        /// <summary>The head of a window's class, up to its opening brace.</summary>
        public static List<string> CSPathOne(string name) => Head(name, "MyKeshBehaviour");

        /// <summary>The head of a pooled item's class, up to its opening brace.</summary>
        public static List<string> CSPathOnePool(string name) => Head(name, $"MyKeshBehaviourLoop<{name}>");

        public static List<string> WriteDemoCSScriptMain(string name) =>
            [.. Commonfun.CSPathOne(name), .. MainPart(name, $"Commonfun.InstancePrefab<{name}>(ResourceId.{name}, parent)")];

        public static List<string> WriteDemoCSScriptMainPool(string name) =>
        [
            .. Commonfun.CSPathOnePool(name),
            .. MainPart(name, $"Commonfun.PushItem(ResourceId.{name}, parent, m_recycleItem)"),
        ];

        public static List<string> WriteDemoCSScriptEvent(string name) =>
            [.. Commonfun.CSPathOne(name), .. Commonfun.WriteDemoCSScriptEventPart(name)];

        public static List<string> WriteDemoCSScriptEventPool(string name) =>
            [.. Commonfun.CSPathOnePool(name), .. Commonfun.WriteDemoCSScriptEventPart(name)];

        public static List<string> WriteDemoCSScriptBtn(string name) =>
            [.. Commonfun.CSPathOne(name), .. Commonfun.WriteDemoCSScriptBtnPart(name)];

        public static List<string> WriteDemoCSScriptBtnPool(string name) =>
            [.. Commonfun.CSPathOnePool(name), .. Commonfun.WriteDemoCSScriptBtnPart(name)];

        /// <summary>Sample handlers on the string-named bus. An event of several values carries them as a tuple.</summary>
        public static List<string> WriteDemoCSScriptEventPart(string name) => Lines($$"""
                public const string EventGroup = "{{Identifier(name)}}EventGroup";//Group消息组
                public const string EventXxx = "{{name}}EventXxx";//消息
                public const string EventXxxA = "{{name}}EventXxxA";//消息A
                public const string EventXxxB = "{{name}}EventXxxB";//消息B
                public const string EventXxxC = "{{name}}EventXxxC";//消息C
                public const string EventXxxD = "{{name}}EventXxxD";//消息D
                public const string EventXxxS = "{{name}}EventXxxS";//消息S

                protected override void RegistEvent()//注册消息
                {
                    DispathMethod.registerEvent(EventXxxS, OnEventXxxS);//注册消息(单独移除)
                    {{GroupHandler("EventXxx", "_ => OnEventXxx()")}}
                    {{GroupHandler("EventXxxA", "arg => OnEventXxxA((int)arg)")}}
                    {{TupleHandler("EventXxxB", "int, string", "i, s")}}
                    {{TupleHandler("EventXxxC", "int, string, float", "i, s, f")}}
                    {{TupleHandler("EventXxxD", "int, string, float, bool", "i, s, f, b")}}
                }

                protected override void RemoveEvent()//移除消息
                {
                    DispathMethod.removeEvent(EventXxxS, OnEventXxxS);//移除消息(单独移除)
                    DispathMethod.removeEvent2(EventGroup);//移除消息组
                }

                private void OnEventXxxS(object obj1, object obj2)
                {
                }
                private void OnEventXxx()
                {
                }
                private void OnEventXxxA(int i)
                {
                }
                private void OnEventXxxB(int i,string s)
                {
                }
                private void OnEventXxxC(int i,string s,float f)
                {
                }
                private void OnEventXxxD(int i,string s,float f,bool b)
                {
                }

            }
            """);

        /// <summary>The handler of a close button; it is the same for every class.</summary>
        public static List<string> WriteDemoCSScriptBtnPart(string name) => Lines("""
                public  void  Btn_Close()//关闭
                {
                    Commonfun.PlayAudio(1);
                    PanelClose();
                }
            }
            """);

        /// <summary>The part that destroys the window which was created last.</summary>
        public static List<string> WriteDeleteInstance(string name) => [.. Commonfun.CSPathOne(name), .. Lines("""

                public static void DestroyInstance()//销毁实例
                {
                 if (i != null)
                    Commonfun.Destroy(i.SceneObject);
                }
            }
            """)];
    }

    static List<string> Head(string name, string baseClass) => Lines($$"""
        using System;
        using System.Collections.Generic;
        {{Imports}}

        public partial class {{Identifier(name)}} : {{baseClass}}
        {
        """);

    static List<string> MainPart(string name, string creation) => Lines($$"""
            public static {{name}} i;
            public static {{name}} Create(Transform parent)
            {
                return  i = {{creation}};
            }

            //[Header("")]
            //public

            public void SetInit()
            {
            }
        }
        """);

    static string GroupHandler(string name, string handler) =>
        $"DispathMethod.registerEvent2(EventGroup, {name}, {handler});//注册消息(Group移除)";

    static string TupleHandler(string name, string types, string values) =>
        GroupHandler(name, $"arg => {{ var ({values}) = (({types}))arg; On{name}({values}); }}");
}
