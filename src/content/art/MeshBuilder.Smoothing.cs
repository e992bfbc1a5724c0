namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    // Points closer than this, in metres, count as one corner.
    const float WeldMetres = 0.0005f;

    /// <summary>
    /// Averages the normals of vertices that share a place, from <paramref name="first"/> on, where their faces meet
    /// at less than <paramref name="creaseDegrees"/>: round things read round, while sharp edges stay sharp.
    /// </summary>
    public void Smooth(int first = 0, float creaseDegrees = 50)
    {
        var limit = MathF.Cos(creaseDegrees * ToRadians);
        var byPlace = new Dictionary<(int, int, int), List<int>>();
        for (var i = first; i < vertices.Count; i++)
        {
            var p = vertices[i].Position / WeldMetres;
            var key = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
            if (!byPlace.TryGetValue(key, out var list))
                byPlace[key] = list = [];
            list.Add(i);
        }

        var smoothed = new Vector3[vertices.Count - first];
        foreach (var group in byPlace.Values)
        {
            foreach (var i in group)
            {
                var sum = Vector3.Zero;
                foreach (var j in group)
                {
                    if (Vector3.Dot(vertices[i].Normal, vertices[j].Normal) >= limit)
                        sum += vertices[j].Normal;
                }
                smoothed[i - first] = sum.Unit;
            }
        }
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Normal = smoothed[i - first] };
    }
}
