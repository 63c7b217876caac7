/*
 * Checks what Instantiate does with the fields of a component when it copies an object tree.
 * References to objects inside the template must point at their counterparts in the copy,
 * references to outside objects must stay as they are, and containers must not be shared.
 * MakeTemplate fills a Holder with one example of each supported shape, and the theory compares
 * the copy with it one shape at a time. The small Holds... behaviours each carry a field that must
 * be refused, with CloneMap.WhyNotCopyable as the source of the reason. RebuildsQueue shows the
 * way out: mark the field [NotCloned] and rebuild it in OnCloned.
 */
using System.Reflection;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>Instantiation copies every kind of field correctly, or refuses, naming the component and the field.</summary>
public class InstantiateFieldTests
{
    private readonly Stage _stage = Create();

    // The template "Card" holds a face "_front", a mark "_mark"; "Outside" is not part of it.
    private (SceneObject Template, Holder Holder, SceneObject Front, SceneObject Mark, SceneObject Outside) MakeTemplate()
    {
        // Created beside the card, not under it, so it has no counterpart in a copy and references
        // to it must be kept unchanged.
        var outside = _stage.CreateObject("Outside");
        var card = _stage.CreateObject("Card");
        var front = card.CreateChild("_front");
        var mark = card.CreateChild("_mark");
        var image = front.AddComponent<Image>();
        // One list instance goes into both SharedA and SharedB, to test that the copy keeps the
        // two fields on a single list.
        var shared = new List<SceneObject> { front };
        var h = card.AddComponent<Holder>(h =>
        {
            h.BySlot = new Dictionary<SceneObject, int> { [front] = 1, [outside] = 2 };
            // The keys differ in case from the ones looked up later ("FRONT", "Outside"), so those
            // lookups succeed only if the copied dictionary keeps the comparer.
            h.ByName = new Dictionary<string, SceneObject>(StringComparer.OrdinalIgnoreCase) { ["Front"] = front, ["outside"] = outside };
            h.Marked = new HashSet<SceneObject> { mark, outside };
            h.Pair = (front, 7);
            h.Pairs = new List<(SceneObject, int)> { (mark, 1), (outside, 2) };
            h.Tuple = Tuple.Create(front, "face");
            h.Slot = new CardSlot(image, 3);
            h.Place = new Placement { Card = mark, Row = 2 };
            h.MaybePlace = new Placement { Card = front, Row = 1 };
            h.Rows = new Dictionary<int, List<SceneObject>> { [0] = new() { front, mark } };
            h.Anything = new List<SceneObject> { mark };
            h.Items = new IReadOnlyList<SceneObject>[] { new List<SceneObject> { front } };
            h.SharedA = shared;
            h.SharedB = shared;
            h.Manager = new PlainState { Count = 5 };
        });
        return (card, h, front, mark, outside);
    }

    [Theory]
    [InlineData("dictionary keys")]
    [InlineData("dictionary values and comparer")]
    [InlineData("set")]
    [InlineData("value tuple")]
    [InlineData("list of value tuples")]
    [InlineData("tuple")]
    [InlineData("immutable record")]
    [InlineData("struct")]
    [InlineData("nullable struct")]
    [InlineData("nested collections")]
    [InlineData("object field holding a list")]
    [InlineData("array of interfaces")]
    [InlineData("one list behind two fields")]
    [InlineData("[NotCloned] plain object")]
    public void Every_kind_of_field_refers_into_the_copy_and_shares_nothing_with_the_template(string kind)
    {
        var (template, h, front, mark, outside) = MakeTemplate();
        // Copies the whole Holder whatever the row, so one field that cannot be copied would fail
        // all the rows, not just its own.
        var copy = _stage.Instantiate(template);
        var c = copy.GetComponent<Holder>()!;
        var cFront = copy.FindChild("_front")!;
        var cMark = copy.FindChild("_mark")!;
        switch (kind)
        {
            case "dictionary keys":
                Assert.NotSame(h.BySlot, c.BySlot);
                Assert.Equal(1, c.BySlot[cFront]);
                Assert.Equal(2, c.BySlot[outside]);
                // The key must be replaced, not added to: the copy knows its own front and no
                // longer the template's.
                Assert.False(c.BySlot.ContainsKey(front));
                break;
            case "dictionary values and comparer":
                Assert.Same(cFront, c.ByName["FRONT"]);
                Assert.Same(outside, c.ByName["Outside"]);
                Assert.Same(front, h.ByName["front"]);
                break;
            case "set":
                Assert.NotSame(h.Marked, c.Marked);
                Assert.Equal(new[] { cMark, outside }.ToHashSet(), c.Marked);
                break;
            case "value tuple":
                Assert.Equal((cFront, 7), c.Pair);
                // Looks back at the template: remapping must work on a copy of the value and leave
                // the source field alone.
                Assert.Same(front, h.Pair.Card);
                break;
            case "list of value tuples":
                Assert.Equal(new[] { (cMark, 1), (outside, 2) }, c.Pairs);
                Assert.Same(mark, h.Pairs[0].Item1);
                break;
            case "tuple":
                Assert.Same(cFront, c.Tuple!.Item1);
                Assert.Equal("face", c.Tuple.Item2);
                Assert.Same(front, h.Tuple!.Item1);
                break;
            case "immutable record":
                // The record holds a component, not an object, so component references have to be
                // remapped too. The template's record still has its own face, which means the copy
                // received a new record.
                Assert.Same(cFront.Image, c.Slot!.Face);
                Assert.Equal(3, c.Slot.Index);
                Assert.Same(front.Image, h.Slot!.Face);
                break;
            case "struct":
                Assert.Same(cMark, c.Place.Card);
                Assert.Equal(2, c.Place.Row);
                break;
            case "nullable struct":
                Assert.Same(cFront, c.MaybePlace!.Value.Card);
                Assert.Same(front, h.MaybePlace!.Value.Card);
                break;
            case "nested collections":
                Assert.NotSame(h.Rows[0], c.Rows[0]);
                Assert.Equal(new[] { cFront, cMark }, c.Rows[0]);
                break;
            case "object field holding a list":
                Assert.NotSame(h.Anything, c.Anything);
                Assert.Equal(new[] { cMark }, (List<SceneObject>)c.Anything!);
                break;
            case "array of interfaces":
                Assert.NotSame(h.Items[0], c.Items[0]);
                Assert.Equal(new[] { cFront }, c.Items[0]);
                break;
            case "one list behind two fields":
                // Copying each field separately would give two equal lists, and a later change
                // through one field would no longer show in the other.
                Assert.Same(c.SharedA, c.SharedB);
                Assert.NotSame(h.SharedA, c.SharedA);
                Assert.Equal(new[] { cFront }, c.SharedA);
                break;
            case "[NotCloned] plain object":
                // [NotCloned] copies the reference as it is, so template and copy share the
                // object. Without the attribute this type is refused, as HoldsPlainObject shows.
                Assert.Same(h.Manager, c.Manager);
                break;
        }
    }

    /// <summary>
    /// Each reason is a fragment of the exception text, so rewording the messages or renaming these
    /// types or fields means changing the rows as well. The record row names a backing field
    /// because the check looks at fields, not properties.
    /// </summary>
    [Theory]
    [InlineData(typeof(HoldsPlainObject), "field State (PlainState): a PlainState is a plain object whose field Count can change")]
    [InlineData(typeof(HoldsListOfPlainObjects), "field States (List<PlainState>): its elements: a PlainState is a plain object")]
    [InlineData(typeof(HoldsDictionaryOfPlainObjects), "field ByName (Dictionary<String, PlainState>): its values: a PlainState")]
    [InlineData(typeof(HoldsQueue), "field Waiting (Queue<SceneObject>): a Queue<SceneObject> is a collection instantiation cannot copy")]
    [InlineData(typeof(HoldsRecordWithList), "field Row (RowRecord): a RowRecord is a plain object whose field <Cards>k__BackingField (List<SceneObject>) can change")]
    public void A_field_that_cannot_be_copied_safely_fails_before_anything_is_made(Type component, string reason)
    {
        var template = _stage.CreateObject("Card");
        template.CreateChild("_front").AddComponent<Image>();
        // The component sits on the child, so the message must give the path 'Card/_front' and not
        // just the root of the template.
        AddComponent(template.FindChild("_front")!, component);
        // Counted after the template is made, so a leftover copy under the root would show as one
        // child more.
        int before = _stage.Root.ChildCount;

        var e = Assert.Throws<InvalidOperationException>(() => _stage.Instantiate(template));

        Assert.Contains($"cannot instantiate 'Card': component {component.Name} on 'Card/_front' has {reason}", e.Message);
        Assert.Contains("[NotCloned]", e.Message);
        Assert.Equal(before, _stage.Root.ChildCount);
        // Cuts the reason out of the message, from the first " has " up to ". Mark", and compares
        // it with the direct check. This works only while the reason itself contains no " has ",
        // since the split would end it there.
        Assert.Equal(CloneMap.WhyNotCopyable(component), e.Message.Split(" has ")[1].Split(". Mark")[0]);
    }

    /// <summary>
    /// A field declared as object says nothing about what it holds, so the type check cannot refuse
    /// it. The failure comes only when the copy meets the value, by which time part of the copy may
    /// exist.
    /// </summary>
    [Fact]
    public void An_object_field_holding_a_plain_object_fails_when_met_and_leaves_no_half_copy()
    {
        var template = _stage.CreateObject("Card");
        template.CreateChild("_front").AddComponent<Holder>(h => h.Anything = new PlainState());
        _stage.Step(Frame);
        int before = _stage.Root.ChildCount;

        var e = Assert.Throws<InvalidOperationException>(() => _stage.Instantiate(template));

        Assert.Contains("component Holder on 'Card/_front' has field Anything (Object) holding a PlainState is a plain object", e.Message);
        // A destroyed object can stay until a later frame removes it, so the children are counted
        // after a step.
        _stage.Step(Frame);
        Assert.Equal(before, _stage.Root.ChildCount);
    }

    [Fact]
    public void A_NotCloned_field_can_be_rebuilt_for_each_copy_in_OnCloned()
    {
        var template = _stage.CreateObject("Hand");
        var slot = template.CreateChild("Slot_0");
        var original = template.AddComponent<RebuildsQueue>(r => r.Waiting.Enqueue(slot));

        var copy = _stage.Instantiate(template);

        var rebuilt = copy.GetComponent<RebuildsQueue>()!.Waiting;
        Assert.NotSame(original.Waiting, rebuilt);
        // Assert.Single checks that there is exactly one item and returns it, so this line covers
        // both the length and the remapped slot.
        Assert.Same(copy.FindChild("Slot_0"), Assert.Single(rebuilt));
        Assert.Same(slot, Assert.Single(original.Waiting));
    }

    [Fact]
    public void Every_engine_component_can_be_copied()
    {
        // Scans the assembly that defines Component, so a component type added there later is
        // covered without touching this test. WhyNotCopyable returns null for a type that can be
        // copied; the others are kept with their reason, which the failure then shows.
        var types = typeof(Component).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract)
            .Select(t => (t.Name, Why: CloneMap.WhyNotCopyable(t)))
            .Where(x => x.Why != null);
        Assert.Empty(types);
    }

    /// <summary>
    /// The type is known only at run time, so the generic method is closed over it by reflection.
    /// Type.EmptyTypes selects the overload without the configuring callback, and an exception
    /// thrown inside would arrive wrapped in a TargetInvocationException.
    /// </summary>
    private static void AddComponent(SceneObject o, Type t) =>
        typeof(SceneObject).GetMethod(nameof(SceneObject.AddComponent), Type.EmptyTypes)!.MakeGenericMethod(t).Invoke(o, null);

    /// <summary>
    /// Accepted as a field type because its properties are init-only and hold a component and a
    /// number. RowRecord has the same form but holds a list, whose contents can change, and is
    /// refused.
    /// </summary>
    public sealed record CardSlot(Image Face, int Index);

    public record RowRecord(List<SceneObject> Cards);

    /// <summary>
    /// Assigning a struct copies it, but the Card inside would still refer to the template, so its
    /// fields need remapping too.
    /// </summary>
    public struct Placement
    {
        public SceneObject? Card;
        public int Row;
    }

    /// <summary>
    /// The writable Count is what makes this type refusable: sharing it would let a change in one
    /// copy show in another.
    /// </summary>
    public sealed class PlainState
    {
        public int Count;
    }

    private sealed class Holder : Behaviour
    {
        public Dictionary<SceneObject, int> BySlot = new();
        public Dictionary<string, SceneObject> ByName = new();
        public HashSet<SceneObject> Marked = new();
        public (SceneObject Card, int Slot) Pair;
        public List<(SceneObject, int)> Pairs = new();
        public Tuple<SceneObject, string>? Tuple;
        public CardSlot? Slot;
        public Placement Place;
        public Placement? MaybePlace;
        public Dictionary<int, List<SceneObject>> Rows = new();
        /// <summary>
        /// Declared as object on purpose for two tests: with a list it is copied by its actual
        /// type, with a PlainState it makes the copy fail.
        /// </summary>
        public object? Anything;
        public IReadOnlyList<SceneObject>[] Items = Array.Empty<IReadOnlyList<SceneObject>>();
        public List<SceneObject>? SharedA, SharedB;
        [NotCloned] public PlainState? Manager;
    }

    private sealed class RebuildsQueue : Behaviour
    {
        [NotCloned] public Queue<SceneObject> Waiting = new();

        /// <summary>
        /// On entry Waiting is still the template's queue, because [NotCloned] carried the
        /// reference over. Build a new queue from it, as here; clearing or refilling it in place
        /// would change the template.
        /// </summary>
        protected internal override void OnCloned(CloneMap map) => Waiting = new Queue<SceneObject>(Waiting.Select(map.Remap));
    }

    private sealed class HoldsPlainObject : Behaviour
    {
        public PlainState? State = new();
    }

    /// <summary>
    /// The list is empty, yet the component is refused: the check goes by the declared element
    /// type, not by the contents.
    /// </summary>
    private sealed class HoldsListOfPlainObjects : Behaviour
    {
        public List<PlainState> States = new();
    }

    private sealed class HoldsDictionaryOfPlainObjects : Behaviour
    {
        public Dictionary<string, PlainState> ByName = new();
    }

    /// <summary>
    /// The same queue type as in RebuildsQueue but without [NotCloned], so the attribute alone
    /// decides between refusal and a copy.
    /// </summary>
    private sealed class HoldsQueue : Behaviour
    {
        public Queue<SceneObject> Waiting = new();
    }

    private sealed class HoldsRecordWithList : Behaviour
    {
        public RowRecord? Row = new(new List<SceneObject>());
    }
}
