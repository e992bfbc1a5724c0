namespace ColdBore.Content;

/// <summary>What lies beyond the fence, never reached: a dense pine forest on rising hills and snowy mountains behind.</summary>
static class ForestSkyline
{
    // Metres out from the middle: the near trees cast shadows over the fence; the far ones only fill the view.
    const float NearFrom = 44.5f;
    const float NearTo = 50;
    const float FarTo = 80;
    const float Spacing = 5.5f;

    // The share of far places left bare, so that the far forest costs less and shows its hills.
    const float FarGaps = 0.8f;

    public static void Build(ForestKit kit)
    {
        ForestGround.Hills(kit.Far);
        Forest(kit);
        Mountains(kit.Far);
    }

    // Trees on a jittered grid round the outpost: a close ring that throws shadows in, then sparser cones out to the hills.
    static void Forest(ForestKit kit)
    {
        var dice = new Dice(31);
        var seed = 100;
        for (var x = -FarTo; x <= FarTo; x += Spacing)
        {
            for (var z = -FarTo; z <= FarTo; z += Spacing)
            {
                var at = new Vector2(x + dice.Range(-1.8f, 1.8f), z + dice.Range(-1.8f, 1.8f));
                var outwards = MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y));
                var near = outwards < NearTo;
                if (outwards < NearFrom || (!near && dice.Chance(FarGaps)))
                    continue;
                var foot = new Vector3(at.X, ForestGround.Height(at.X, at.Y) - 0.4f, at.Y);
                var height = dice.Range(9f, 15) + (near ? 0 : 4);
                Pines.Tree(near ? kit.Trees : kit.Far, foot, height, near ? 2 : 1, near ? 5 : 4, seed++);
            }
        }
    }

    static void Mountains(MeshBuilder far)
    {
        (float Angle, float Distance, float Width, float Height)[] peaks =
        [
            (10, 210, 140, 85), (48, 250, 120, 110), (85, 200, 110, 65), (130, 230, 160, 95), (175, 205, 120, 75),
            (215, 240, 150, 115), (255, 205, 110, 80), (295, 230, 170, 100), (335, 205, 120, 85),
        ];
        var dice = new Dice(41);
        foreach (var (angle, distance, width, height) in peaks)
        {
            var direction = new Vector3(MathF.Sin(angle * ToRadians), 0, MathF.Cos(angle * ToRadians));
            var foot = direction * distance - new Vector3(0, 4, 0);
            var r = width / 2;
            var turn = new Vector3(0, dice.Range(0f, 360), 0);
            var stretch = new Vector3(1, 1, dice.Range(0.55f, 0.8f));
            // Rock below, then the snowfield from a little over half way up to the peak.
            Peak(far, foot, turn, stretch, r, height);
            // A lower shoulder beside each peak breaks the cone into a ridge.
            var aside = new Vector3(direction.Z, 0, -direction.X) * r * dice.Range(-0.7f, 0.7f);
            Peak(far, foot + aside + direction * r * 0.2f, turn + new Vector3(0, 25, 0), stretch, r * 0.7f, height * dice.Range(0.55f, 0.75f));
        }
    }

    // Grey-blue rock below, then the snowfield from a little over half way up to the summit.
    static void Peak(MeshBuilder far, Vector3 foot, Vector3 turn, Vector3 stretch, float r, float height)
    {
        far.Push(foot, turn, stretch);
        far.Color = ForestPalette.Mountain;
        far.Lathe([new(0, 0), new(r, 0), new(r * 0.72f, height * 0.3f), new(r * 0.42f, height * 0.58f)], 6);
        far.Color = ForestPalette.BlueSnow;
        far.Lathe([new(r * 0.43f, height * 0.56f), new(r * 0.2f, height * 0.82f), new(0, height)], 6);
        far.Pop();
    }
}
