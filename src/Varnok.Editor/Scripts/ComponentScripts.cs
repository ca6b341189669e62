using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

/// <summary>The source of small components that are placed in a scene.</summary>
public static class ComponentScripts
{
    extension(Commonfun)
    {
        /// <summary>A component that creates the named window under its own object on its first frame.</summary>
        public static List<string> CreateScript1(string name) => Lines($$"""
            using System;
            using System.Collections.Generic;
            {{Imports}}
            public partial class {{Identifier(name)}}Create : Component
            {
                protected override void Start()//实例化
                {
                        {{name}}.Create(this.Transform).SetInit();
                }
            }
            """);

        /// <summary>A component that marks a place; its class knows the newest marker that still exists.</summary>
        public static List<string> WirthItemPosition(string itemName) => Lines($$"""
            using System.Collections;
            using System.Collections.Generic;
            {{Imports}}
            public class {{Identifier("ItemPosition" + itemName)}} : Component
            {
               public static Vector3 pos;
                public static List<Transform> trf = new List<Transform>();
               public static Transform GetTrf
                {
                   get
                   {
                       if (trf.Count > 0)
                      {
                           if (trf[trf.Count - 1].IsPresent())
                              return trf[trf.Count - 1];
                          List <Transform> list = new List<Transform>();
                           foreach (var item in trf)
                           {
                               if (item.IsPresent())
                                   list.Add(item);
                           }
                           trf = list;
                           return GetTrf;
                       }
                       return null;
                   }
               }
               protected override void Start()
               {
                   pos = Transform.Position;
                    trf.Add(Transform);
                }
            }
            """);
    }
}
