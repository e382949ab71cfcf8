/*
 * Checks the slot that AsChild gives a child in a tree written as a collection initialiser.
 * Children are added in the written order, and each slot is compared with the number of children
 * already there, so a mistake fails while the tree is being built.
 */
namespace Brinco.Tests.Engine;

public class ChildSlotTests
{
    [Fact]
    public void ChildrenInTheirSlotsKeepTheWrittenOrder()
    {
        // The null child adds nothing, yet its slot is checked: two children precede it, so 2 is
        // right, and Burst can then take the same slot.
        var spring = new Node("Spring")
        {
            new Node("Look").AsChild(0),
            new Node("Hit"),
            ((Node?)null).AsChild(2),
            new Node("Burst").AsChild(2),
        };

        Assert.Equal(["Look", "Hit", "Burst"], spring.Select(child => child.Name));
    }

    [Fact]
    public void AChildOutOfItsSlotFailsAsTheTreeIsBuilt()
    {
        (Func<Node> Build, string Message)[] misplaced =
        [
            // After a child that should follow it.
            (() => new Node("Spring") { new Node("Look"), new Node("Waypoint"), new Node("Burst").AsChild(1) },
                "Spring: Burst belongs at child 1, but would be child 2."),
            // In a slot that another took.
            (() => new Node("Spring") { new Node("Look").AsChild(0), new Node("Pad").AsChild(0) },
                "Spring: Pad belongs at child 0, but would be child 1."),
            // After a slot left empty.
            (() => new Node("Spring") { new Node("Look"), new Node("Burst").AsChild(2) },
                "Spring: Burst belongs at child 2, but would be child 1."),
            (() => new Node("Spring") { ((Node?)null).AsChild(1) },
                "Spring: nothing belongs at child 1, but would be child 0."),
        ];

        // Each tree is built inside Assert.Throws, as the exception comes from the initialiser
        // itself.
        foreach (var (build, message) in misplaced)
            Assert.Equal(message, Assert.Throws<ContentException>(build).Message);
    }
}
