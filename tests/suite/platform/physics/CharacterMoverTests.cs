/*
 * Checks how a CharacterMover walks, climbs, is hit, pushes and is carried. The tests that walk it
 * call Move each frame with a velocity times FrameSeconds and then Step the pilot, which runs the
 * rest of the world. BuildCourse lays the ground for most of them, chosen by a name that must
 * match one in Courses. The walker's Position is at its feet, so its height compares directly with
 * the ground's top at y 0.
 */
namespace ColdBore.Tests;

public class CharacterMoverTests
{
    /// <summary>
    /// Fall is a steady downward speed passed to Move, not one that builds up. It keeps pressing
    /// the walker onto the ground.
    /// </summary>
    const float Speed = 3, Fall = 5, Seconds = 2;

    /// <summary>
    /// A free walk covers 3 × 2 = 6 m. The wall's face is at z 2, so a walker of radius 0.4 stops
    /// at 1.6. The ramp starts at z 2, so by z 6 it has risen 4 × tan 30° = 2.31 m, and the round
    /// bottom adds 0.42 × 0.155 = 0.065, about 2.37 in all.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Courses => new()
    {
        // What lies ahead along +z, how far the walker gets in 2 s at 3 m/s, how high it ends, and whether it meets a side.
        { "step 0.25", 6, 6, 0.25f, false },
        { "wall 1", 2 - 0.4f, 2 - 0.4f, 0, true },
        // On a slope the round bottom rests a little above the ground beneath its middle.
        { "ramp 30", 5, 6, 4 * MathF.Tan(30 * ToRadians) + 0.42f * (1 / MathF.Cos(30 * ToRadians) - 1), false },
        { "seams", 6, 6, 0, false },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void WalksTheCourse(string course, float leastZ, float mostZ, float height, bool meetsSide)
    {
        var (end, grounded, ever, met) = Fresh.Get(pilot =>
        {
            CharacterMover mover = null!;
            pilot.Show(() =>
            {
                BuildCourse(course);
                mover = new SceneObject("Walker") { Position = new(0, 0.05f, 0), Layer = 11 }.Add(new CharacterMover());
            });
            // On the wall course the limit for this is 0.05 + 0.35 = 0.4, so climbing the 1 m wall
            // would fail as well.
            var highest = 0f;
            var touched = MoveFlags.None;
            // Rounded because the quotient may come out just under a whole number, and the cast
            // alone would then drop a frame.
            for (var frame = 0; frame < (int)MathF.Round(Seconds / pilot.FrameSeconds); frame++)
            {
                // Flags are gathered over the whole walk, so a side met in a single frame still
                // counts.
                touched |= mover.Move(new Vector3(0, -Fall, Speed) * pilot.FrameSeconds);
                highest = MathF.Max(highest, mover.Owner.Position.Y);
                pilot.Step();
            }
            return (mover.Owner.Position, mover.IsGrounded, highest, (touched & MoveFlags.Sides) != 0);
        });

        Assert.InRange(end.Z, leastZ - 0.05f, mostZ + 0.05f);
        Assert.Equal(height, end.Y, 0.06f);
        Assert.True(grounded);
        Assert.Equal(meetsSide, met);

        // Seams and ledges must not kick it into the air.
        Assert.True(ever <= MathF.Max(height, 0.05f) + 0.35f, $"rose to {ever}");
    }

    [Fact]
    public void ItIsHitAsACapsuleAndEasesOutOfWhatMovesIntoIt()
    {
        var (hitName, hitDistance, apart) = Fresh.Get(pilot =>
        {
            CharacterMover mover = null!;
            SceneObject crate = null!;
            pilot.Show(() =>
            {
                BuildCourse("flat");
                mover = new SceneObject("Walker") { Position = new(0, 0.02f, 0), Layer = 11 }.Add(new CharacterMover());
                crate = new SceneObject("Crate") { Position = new(0, 0.5f, 3) };
                crate.Add(new BoxCollider(new(1, 1, 1)));
            });
            // The mask holds only the walker's layer, so the ray cannot report the floor. From z
            // -5 it meets the capsule's side at z -0.4, which is 4.6 m on.
            Physics.Raycast(new(0, 1, -5), Vector3.UnitZ, out var hit, 20, LayerMask.Of(11));

            // Puts the crate's near face at z 0.2, inside the walker's radius of 0.4. Move is then
            // asked for no motion, so the walker's retreat, to z -0.19 or further, is the mover
            // easing itself out.
            crate.Position = new(0, 0.5f, 0.7f);
            pilot.Step();
            mover.Move(Vector3.Zero);
            return (hit.Object.Name, hit.Distance, 0.7f - 0.5f - mover.Owner.Position.Z);
        });

        Assert.Equal("Walker", hitName);
        Assert.Equal(4.6f, hitDistance, 0.02f);
        Assert.True(apart >= 0.39f, $"only {apart} m from the crate's face");
    }

    [Fact]
    public void ItNudgesALooseCrateThatItWalksInto()
    {
        var (crateMoved, walkerZ) = Fresh.Get(pilot =>
        {
            CharacterMover mover = null!;
            SceneObject crate = null!;
            pilot.Show(() =>
            {
                BuildCourse("flat");
                mover = new SceneObject("Walker") { Position = new(0, 0.02f, 0), Layer = 11 }.Add(new CharacterMover());
                crate = new SceneObject("Crate") { Position = new(0, 0.25f, 2) };
                crate.Add(new BoxCollider(new(0.5f, 0.5f, 0.5f)) { Friction = 0.2f });
                crate.Add(new Body { Mass = 5 });
            });
            for (var frame = 0; frame < 120; frame++)
            {
                mover.Move(new Vector3(0, -Fall, Speed) * pilot.FrameSeconds);
                pilot.Step();
            }
            return (crate.Position.Z - 2, mover.Owner.Position.Z);
        });

        Assert.True(crateMoved > 0.3f, $"the crate moved {crateMoved} m");
        // The crate's near face starts at 1.75, so a crate that would not budge would stop the
        // walker at 1.75 - 0.4 = 1.35.
        Assert.True(walkerZ > 1.35f, $"the walker stayed at {walkerZ}");
    }

    [Fact]
    public void APlatformCarriesAWalkerStandingOnIt()
    {
        var (carried, grounded) = Fresh.Get(pilot =>
        {
            CharacterMover mover = null!;
            pilot.Show(() =>
            {
                var platform = new SceneObject("Platform") { Position = new(0, -0.25f, 0), Layer = 15 };
                platform.Add(new BoxCollider(new(4, 0.5f, 4)));
                platform.Add(new Body { IsKinematic = true });
                platform.Add(new Drive());
                mover = new SceneObject("Walker") { Position = new(0, 0.02f, 0), Layer = 11 }.Add(new CharacterMover());
            });
            for (var frame = 0; frame < 120; frame++)
            {
                // No sideways motion is asked for, so the x that the walker gains has to come from
                // the platform under it.
                mover.Move(new Vector3(0, -Fall, 0) * pilot.FrameSeconds);
                pilot.Step();
            }
            return (mover.Owner.Position.X, mover.IsGrounded);
        });

        Assert.InRange(carried, 1.8f, 2.1f);
        Assert.True(grounded);
    }

    /// <summary>
    /// Lays a floor with its top at 0 from z -5 to 15 and adds the obstacle of the named course. A
    /// name without a case, such as "flat", leaves the bare floor.
    /// </summary>
    static void BuildCourse(string course)
    {
        var floor = new SceneObject("Floor") { Position = new(0, -0.5f, 5), Layer = 10 };
        floor.Add(new BoxCollider(new(10, 1, 20)));
        switch (course)
        {
            case "step 0.25":
                // Stands on the floor with its front edge at z 2 and its top at 0.25.
                new SceneObject("Step") { Position = new(0, 0.125f, 7), Layer = 10 }.Add(new BoxCollider(new(10, 0.25f, 10)));
                break;
            case "wall 1":
                new SceneObject("Wall") { Position = new(0, 0.5f, 2.5f), Layer = 10 }.Add(new BoxCollider(new(10, 1, 1)));
                break;
            case "ramp 30":
                // From z 2 upwards at 30 degrees, far enough to walk on.
                var ramp = new SceneObject("Ramp") { Position = new(0, 0, 2), Layer = 10, Angles = new(-30, 0, 0) };
                // The slab hangs half its thickness below the tilted parent, so its top face
                // passes through the parent's origin and the ramp begins level with the floor at z
                // 2.
                ramp.AddChild("Slab", new(0, -0.25f, 5)).Add(new BoxCollider(new(10, 0.5f, 10)));
                break;
            case "seams":
                // With the floor switched off, only the tiles carry the walker. They cover z -2 to
                // 14 with seams at the whole metres, so a 6 m walk from 0 crosses several.
                floor.Active = false;
                for (var i = 0; i < 16; i++)
                    new SceneObject($"Tile {i}") { Position = new(0, -0.5f, i - 2 + 0.5f), Layer = 10 }.Add(new BoxCollider(new(10, 1, 1)));
                break;
        }
    }
}
