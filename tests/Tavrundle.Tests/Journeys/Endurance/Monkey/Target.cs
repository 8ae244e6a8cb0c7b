namespace Tavrundle.Tests.Journeys;

/// <summary>Something that takes the pointer, and a point at which nothing covers it.</summary>
internal readonly record struct Target(SceneObject Object, Vector2 Point)
{
    /// <summary>The same for all things of one sort, such as the socks on the line or the rows of a list.</summary>
    public string Kind => Object.ToString();

    /// <summary>All that a player could press now.</summary>
    public static List<Target> AllOn(Stage stage, Random chance)
    {
        var targets = new List<Target>();
        stage.Root.ForEachActive<BoxCollider, object?>(null, (box, _) => Probe(box.Object, box.Size, box.Offset));
        stage.Root.ForEachActive<Quad, object?>(null, (quad, _) =>
        {
            if (quad.TakesPointer)
            {
                Probe(quad.Object, Vector2.One, Vector2.Zero);
            }
        });
        return targets;

        void Probe(SceneObject node, Vector2 size, Vector2 middle)
        {
            var anywhere = middle + (size * new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f));
            foreach (var local in (Vector2[])[anywhere, middle])
            {
                var point = Vector2.Transform(local, node.WorldMatrix);
                if (stage.Camera.View.Contains(point) && Hits.At(stage, point) is var hits && (hits.Collider == node || hits.Quad == node))
                {
                    targets.Add(new Target(node, point));
                    return;
                }
            }
        }
    }

    /// <summary>Whether the object, or the button or sock that it is the collider of, has this in its name.</summary>
    public bool IsNamed(string part) => $"{Object.Parent?.Name}/{Object.Name}".Contains(part, StringComparison.Ordinal);
}
