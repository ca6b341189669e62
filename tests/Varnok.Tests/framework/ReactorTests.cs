/*
 * Checks components that react to named events or to the movement of a parent object. Tests set up
 * each reactor with its event value, send the event through a static call and step the engine, so
 * that destruction and canvas changes take effect before the result is read. The position test
 * links sons to parents first, because only linked sons take part in a move.
 */
using static Varnok.Tests.SceneParts;

namespace Varnok.Tests;

public sealed class ReactorTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Reactors_hear_their_own_event_and_never_the_zero_value()
    {
        var finger = Add<DestoryManager>(reactor => reactor.m_Event = DestoryEvent.GuideFinger);
        var deaf = Add<DestoryManager>();
        var (shown, hidden) = (new SceneObject("shown"), new SceneObject("hidden"));
        // The list still holds the finger, which is destroyed by the time the event is sent, so
        // the reactor has to pass over it and go on to the next object.
        Add<HideGameObjectManager>(reactor =>
            (reactor.m_Event, reactor.m_List, reactor.m_ListInversion) = (HideEvent.Gold, [finger.SceneObject, shown], [hidden]));

        // The event is raised by its text name and still reaches the reactor, which was set up
        // with the enum value of that name.
        DispathMethod.dispathEvent("GuideFinger");
        DestoryManager.DispathEvent(DestoryEvent.none);
        engine.Step();
        Assert.Equal((true, false), (finger.IsDestroyed, deaf.IsDestroyed));

        HideGameObjectManager.DispathEvent(HideEvent.Gold, true);
        Assert.Equal((true, false), (shown.ActiveSelf, hidden.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lifted_button_is_reached_through_a_mask_until_it_is_lowered(bool hasOwnCanvas)
    {
        var canvas = Canvas.Create("canvas");
        var button = canvas.Part<Button>();
        canvas.Part<Image>().BlocksPointer = true;
        if (hasOwnCanvas)
            button.SceneObject.AddComponent<Canvas>();
        button.SceneObject.AddComponent<LayerEventManager>(reactor => reactor.m_Event = LayerEvent.引导中);

        // All three calls come within one frame. The last must win, even though lowering and
        // lifting again follow each other before a step.
        foreach (var lifts in new[] { true, false, true })
            LayerEventManager.Send(LayerEvent.引导中, lifts);
        engine.Step();
        Assert.True(engine.IsReachable(button));

        LayerEventManager.Send(LayerEvent.引导中, false);
        engine.Step();
        Assert.False(engine.IsReachable(button));
        // Lowering removes a canvas that lifting brought along, but keeps one the button already
        // had.
        Assert.Equal(hasOwnCanvas, button.GetComponent<Canvas>() != null);
    }

    [Fact]
    public void A_parent_moves_its_sons_by_its_offset_and_their_followers_in_the_same_frame()
    {
        var (first, second) = (Add<PositionEventParent>(), Add<PositionEventParent>());
        var once = Add<PositionEventSon>();
        var always = Add<PositionEventSon>(son => son.isMul = true);
        var tail = new SceneObject("tail").Transform;
        once.Transform.Position = new(0, 5, 0);
        once.SceneObject.AddComponent<PositionFollow>().m_sons.Add(tail);
        first.FindPositionSon();
        // The first parent has already taken the son without isMul, so only the other son gets a
        // second parent. It then moves by both offsets, to (1, 0, 1).
        second.FindPositionSon();

        first.Transform.Position += Vector3.UnitX;
        second.Transform.Position += Vector3.UnitZ;
        engine.Step();
        Assert.Equal((new Vector3(1, 5, 0), new Vector3(1, 0, 1)), (tail.Position, always.Transform.Position));

        always.SceneObject.Destroy();
        engine.Step();
        first.Transform.Position = new(50, 0, 0);
        // Reset comes before the step that would pass on the jump from 1 to 50, so the son stays.
        // The destroyed son must not disturb this either.
        first.Reset();
        engine.Step();
        Assert.Equal(new Vector3(1, 5, 0), once.Transform.Position);
    }
}
