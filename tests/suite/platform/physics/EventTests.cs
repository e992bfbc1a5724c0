/*
 * Plays small physics scenes frame by frame and checks what colliders report and where bodies come
 * to rest. The tests build their objects inside pilot.Show, advance time with Step or Wait, and
 * return plain values from Fresh.Get for the asserts that follow. The nested Journal component
 * turns trigger and contact callbacks into lines of a list. In the trigger test both sides write
 * to one list, so the expected arrays also fix the order in which zone and visitor hear of a
 * visit.
 */
namespace ColdBore.Tests;

public class EventTests
{
    /// <summary>
    /// The middle case has no "Zone: Visitor left": the zone is inactive when the overlap ends, so
    /// the visitor alone hears of it.
    /// </summary>
    public static TheoryData<string, string[]> Visits => new()
    {
        { "ball falls through", ["Zone: Visitor entered", "Visitor: Zone entered", "Zone: Visitor left", "Visitor: Zone left"] },
        { "zone switched off", ["Zone: Visitor entered", "Visitor: Zone entered", "Visitor: Zone left"] },
        { "walker passes", ["Zone: Visitor entered", "Visitor: Zone entered", "Zone: Visitor left", "Visitor: Zone left"] },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void ATriggerHearsWhatEntersAndLeavesOnceEach(string visit, string[] expected)
    {
        var heard = Fresh.Get(pilot =>
        {
            var log = new List<string>();
            SceneObject zone = null!, visitor = null!;
            pilot.Show(() =>
            {
                zone = new SceneObject("Zone") { Position = new(0, 5, 0) };
                zone.Add(new BoxCollider(new(2, 2, 2)) { IsTrigger = true });
                zone.Add(new Journal(log));
                // The walker starts 2 m short of the zone's face at z -1, at a height within the
                // zone's span of y 4 to 6.
                visitor = new SceneObject("Visitor") { Position = visit == "walker passes" ? new(0, 4.2f, -3) : new(0, 9, 0) };
                if (visit == "walker passes")
                    visitor.Add(new CharacterMover());
                else
                {
                    visitor.Add(new SphereCollider(0.25f));
                    visitor.Add(new Body { UsesGravity = visit == "ball falls through" });
                    // Without gravity the ball stays at the zone's centre, so switching the zone
                    // off is what ends the overlap.
                    visitor.Position = visit == "ball falls through" ? new(0, 9, 0) : new(0, 5, 0);
                }
                visitor.Add(new Journal(log));
            });
            for (var frame = 0; frame < 120; frame++)
            {
                visitor.Get<CharacterMover>()?.Move(new Vector3(0, 0, 6) * pilot.FrameSeconds);
                // Sixty frames pass first, so that the entry is in the log before the zone goes.
                if (frame == 60 && visit == "zone switched off")
                    zone.Active = false;
                pilot.Step();
            }
            return log.ToArray();
        });

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ContactsBeginOnceAndEndWhenTheOtherIsDestroyed()
    {
        var (heard, normalY, speed) = Fresh.Get(pilot =>
        {
            var log = new List<string>();
            var contacts = new List<Contact>();
            SceneObject floor = null!;
            pilot.Show(() =>
            {
                floor = new SceneObject("Floor");
                floor.Add(new BoxCollider(new(10, 1, 10)));
                var crate = new SceneObject("Crate") { Position = new(0, 2.5f, 0) };
                // The collider sits on a child while the body and the journal sit on the parent,
                // so the log must name "Crate" and not "Part".
                var part = crate.AddChild("Part");
                part.Add(new BoxCollider(new(0.5f, 0.5f, 0.5f)));
                crate.Add(new Body());
                crate.Add(new Journal(log, contacts));
            });
            // The fall takes about 0.6 s, so the crate then rests for over a second; a single
            // "touched" line shows that a lasting contact is not reported again.
            pilot.Wait(2);
            floor.Destroy();
            pilot.Step(2);
            return (log.ToArray(), contacts[0].Normal.Y, contacts[0].RelativeSpeed);
        });

        Assert.Equal(["Crate: touched Floor", "Crate: parted from Floor"], heard);
        Assert.Equal(1, normalY, 0.05f);

        // Dropped from 1.75 m above the floor's top: about 5.9 m/s at the touch.
        Assert.InRange(speed, 5f, 6.5f);
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        var heights = Fresh.Get(pilot =>
        {
            var balls = new List<SceneObject>();
            pilot.Show(() =>
            {
                Physics.IgnoreLayers(9, 10);
                // Both floors are on layer 10. The ball on layer 9 belongs to the ignored pair,
                // and the one on layer 11 shows that other layers still collide.
                foreach (var layer in new[] { 9, 11 })
                {
                    var floor = new SceneObject("Floor") { Layer = 10, Position = new(layer * 10, 0, 0) };
                    floor.Add(new BoxCollider(new(4, 1, 4)));
                    var ball = new SceneObject("Ball") { Layer = layer, Position = new(layer * 10, 2, 0) };
                    ball.Add(new SphereCollider(0.5f));
                    ball.Add(new Body());
                    balls.Add(ball);
                }
            });
            pilot.Wait(1.5f);
            // The layers are asked for in the opposite order to the call above, so the setting has
            // to hold both ways round.
            return (balls[0].Position.Y, balls[1].Position.Y, Physics.AreLayersIgnored(10, 9), Physics.AreLayersIgnored(10, 11));
        });

        Assert.True(heights.Item1 < -1, $"the debris ball stopped at {heights.Item1}");
        // The floor's top at 0.5 plus the ball's radius of 0.5 gives a resting height of 1.
        Assert.InRange(heights.Item2, 0.95f, 1.05f);
        Assert.True(heights.Item3);
        Assert.False(heights.Item4);
    }

    sealed class Journal(List<string> log, List<Contact>? contacts = null) : Component, ITriggerListener, IContactListener
    {
        public void OnEntered(Collider other) => log.Add($"{Owner.Name}: {other.Owner.Name} entered");

        public void OnLeft(Collider other) => log.Add($"{Owner.Name}: {other.Owner.Name} left");

        public void OnContactBegan(Contact contact)
        {
            log.Add($"{Owner.Name}: touched {contact.Other.Owner.Name}");
            contacts?.Add(contact);
        }

        public void OnContactEnded(Collider other) => log.Add($"{Owner.Name}: parted from {other.Owner.Name}");
    }
}
