/*
 * Checks how the player of the firing range moves, crouches, jumps and takes damage, and how often
 * wall impacts may appear. Each test opens a RangeVisit, which returns once the first gun can
 * shoot, then drives keys, stick or messages and steps game time with the pilot. Results are read
 * from the player's body, the gun in hand and the static managers, so a value is meaningful only
 * after the frames that produce it have run.
 */
namespace ColdBore.Tests;

public class SimpleMoveTests
{
    [Theory]
    [InlineData(0.1f, 0.14f, 0, 0)]
    [InlineData(0, 0.8f, 0, 1)]
    [InlineData(-0.5f, 0, -1, 0)]
    [InlineData(0.5f, -0.5f, 0.7071f, -0.7071f)]
    public void TheStickMovesThePlayerAlongTheViewOnlyPastItsRestingZone(float x, float y, float wayX, float wayZ) => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        // Equal distances along -X and +Z give a yaw of -45 degrees. A turned view tells movement
        // along the view apart from movement along the world's axes.
        range.AimAt(range.Body.Position + new Vector3(-10, 1.6f, 10));
        var stick = GamePlayR.move!.leftJoystick!;
        // The joystick is switched off so that the position set by hand stays in force for the
        // whole second.
        stick.Enabled = false;
        stick.position = new Vector2(x, y);
        var from = range.Body.Position;

        // Expected distance in this second: 0.5 · 10 · 0.6² = 1.8 m while gathering speed, then
        // 0.4 s at 6 m/s = 2.4 m, together 4.2 m, the middle of the range asserted below.
        pilot.Wait(1);

        var moved = (range.Body.Position - from).Flat;
        if (wayX == 0 && wayZ == 0)
        {
            Assert.True(moved.Length() < 0.001f, $"moved {moved}");
            Assert.Equal(0, RangeVisit.Player.moveSpeed);
            return;
        }

        // The view is turned 45 degrees to the left, so the stick's forward runs up the lane and to the left.
        var expected = Quaternion.FromAngles(0, -45, 0) * new Vector3(wayX, 0, wayZ);
        // A dot product above 0.99 allows about 8 degrees between the real and the expected
        // direction.
        Assert.True(Vector3.Dot(moved.Unit, expected) > 0.99f, $"moved {moved}, not along {expected}");
        // 0.6 s gathering speed at 10 m/s², then 6 m/s.
        Assert.InRange(moved.Length(), 3.8f, 4.6f);
        // The rows push the stick by different amounts, yet the speed must be the same: past the
        // resting zone the deflection gives a direction, not a pace.
        Assert.Equal(range.Hand.normalMoveSpeed, RangeVisit.Player.moveSpeed);
    });

    [Fact]
    public void CrouchingLowersTheViewAndSlowsTheWalkAndStandingUpUndoesBoth() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        var view = range.Controls.playerController!;
        // Measured from the feet, so the walking between the checks does not disturb the
        // comparison.
        var standing = view.Position.Y - range.Body.Position.Y;

        pilot.Press(Key.C);
        Assert.Equal(standing - 0.5f, view.Position.Y - range.Body.Position.Y, 0.01f);
        Assert.Equal(range.Hand.squatMoveSpeed, WalkingSpeed(pilot));

        // No jump from a crouch.
        pilot.Press(Key.Space);
        Assert.False(range.Hand.bJump);

        // The same key toggles, so the second press must restore both height and speed.
        pilot.Press(Key.C);
        Assert.Equal(standing, view.Position.Y - range.Body.Position.Y, 0.01f);
        Assert.Equal(range.Hand.normalMoveSpeed, WalkingSpeed(pilot));
    });

    /// <summary>The speed after a second of walking forward; then the player stops.</summary>
    static float WalkingSpeed(Pilot pilot)
    {
        InputFeed.KeyDown(Key.W);
        pilot.Wait(1);
        // Read while the key is still down, because the speed belongs to the walk in progress.
        var speed = RangeVisit.Player.moveSpeed;
        InputFeed.KeyUp(Key.W);
        // One frame lets the release take effect before the caller presses another key.
        pilot.Step();
        return speed;
    }

    [Fact]
    public void AJumpRisesAndComesBackDownToTheGround() => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        var ground = range.Body.Position.Y;
        var highest = ground;
        // The top of the jump lies between two checks, so the height is sampled after every frame.
        pilot.AfterFrame = () => highest = MathF.Max(highest, range.Body.Position.Y);

        pilot.Press(Key.Space);
        pilot.Wait(1.2f);

        Assert.InRange(highest - ground, 0.6f, 1.2f);
        Assert.Equal(ground, range.Body.Position.Y, 0.05f);
        Assert.False(range.Hand.bJump);
    });

    /// <summary>
    /// Full health is 100, so 30 damage leaves 70 where the mode lets it count and 100 where it
    /// does not. In the last row 130 damage must stop at 0, not -30, and end the match.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CompetitiveMode, 30, 70, false)]
    [InlineData(GameMode.KnifeMode, 30, 70, false)]
    [InlineData(GameMode.MixedMode, 30, 100, false)]
    [InlineData(GameMode.LevelMode, 30, 100, false)]
    [InlineData(GameMode.ZombieMode, 130, 0, true)]
    public void OnlyTheFirstFiveModesHurtThisControllerAndEmptyHealthEndsTheMatch(GameMode mode, float damage, float left, bool over) => Fresh.Run(pilot =>
    {
        var range = RangeVisit.Open(pilot);
        // Mode, health and the end flag are set after the range has opened, so that its own start
        // cannot overwrite them.
        GameR.modeManager!.curMode = mode;
        RangeVisit.Player.blood = PlayerR.FullBlood;
        GameR.gameManager!.bGameOver = false;

        range.Hand.Owner.Send(nameof(PlayerRManager.ApplyDamage), damage);

        Assert.Equal(left, RangeVisit.Player.blood);
        Assert.Equal(over, GameR.gameManager.bGameOver);
    });

    [Fact]
    public void ImpactsComeAtMostOnceAFifthOfASecond() => Fresh.Run(pilot =>
    {
        RangeVisit.Open(pilot);
        var effects = GamePlayR.effectsManager!;
        var name = GamePlayR.gameRes!.hitWallEffect!.Name;
        int Made() => Scene.Roots.Count(root => root.Name == name);
        // Longer than the fifth of a second, so that no earlier impact can hold back the first one
        // here.
        pilot.Wait(0.3f);

        // The calls fall at about 0, 0.03 and 0.06 s, all within the interval of the first. With
        // the later 0.17 s the fourth comes at about 0.26 s and is let through.
        for (var i = 0; i < 3; i++)
        {
            effects.PlayHitWallEffect(new Vector3(0, 1, 20));
            pilot.Wait(0.03f);
        }
        Assert.Equal(1, Made());
        pilot.Wait(0.17f);
        effects.PlayHitWallEffect(new Vector3(0, 1, 20));
        Assert.Equal(2, Made());
    });
}
