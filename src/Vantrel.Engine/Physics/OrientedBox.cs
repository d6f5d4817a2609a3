namespace Vantrel.Engine.Physics;

/// <summary>A box at any rotation, and the geometry that every space query comes down to.</summary>
public readonly record struct OrientedBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    /// <summary>Boxes that share less depth than this merely touch, and slide past each other.</summary>
    private const float Skin = 1e-4f;

    private const float Parallel = 1e-6f;
    private const int MaxSphereSteps = 32;

    /// <summary>The smallest world-aligned box around this one.</summary>
    public Bounds Bounds
    {
        get
        {
            var axes = new Axes(this);
            var reach = new Vector3(axes.Reach(Vector3.UnitX), axes.Reach(Vector3.UnitY), axes.Reach(Vector3.UnitZ));
            return new Bounds(Center, reach * 2);
        }
    }

    /// <summary>The point of the box nearest to <paramref name="point"/>; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Clamp(ToLocal(point - Center), -HalfExtents, HalfExtents);
        return Center + Vector3.Transform(local, Rotation);
    }

    public bool Overlaps(in OrientedBox other) => Sweep(Vector3.Zero, 0, other, out _);

    /// <summary>Where a ray enters the box. A ray that starts inside does not hit.</summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance)
    {
        var origin = ToLocal(ray.Origin - Center);
        var direction = ToLocal(ray.Direction);
        var contact = Contact.Always;
        for (int axis = 0; axis < 3; axis++)
        {
            contact.Narrow(-origin[axis], direction[axis], HalfExtents[axis]);
        }

        distance = contact.Enter;
        return contact.Enter <= contact.Exit && contact.Enter >= 0 && contact.Enter <= maxDistance;
    }

    /// <summary>How far this box can move along a unit direction before it meets another; 0 when they overlap already.</summary>
    public bool Sweep(Vector3 direction, float maxDistance, in OrientedBox other, out float distance)
    {
        distance = 0;
        var offset = other.Center - Center;
        var nearest = direction * Math.Clamp(Vector3.Dot(offset, direction), 0, maxDistance);
        if (Vector3.Distance(nearest, offset) > HalfExtents.Length() + other.HalfExtents.Length())
        {
            return false;
        }

        // Two boxes meet while their shadows overlap on every face normal and every cross product of two edges.
        var mine = new Axes(this);
        var theirs = new Axes(other);
        var contact = Contact.Always;
        for (int i = 0; i < 3; i++)
        {
            Test(mine[i]);
            Test(theirs[i]);
            for (int j = 0; j < 3; j++)
            {
                var across = Vector3.Cross(mine[i], theirs[j]);
                if (across.LengthSquared() > Parallel)
                {
                    Test(Vector3.Normalize(across));
                }
            }
        }

        distance = Math.Max(contact.Enter, 0);
        return distance <= contact.Exit && distance <= maxDistance;

        void Test(Vector3 axis)
        {
            contact.Narrow(Vector3.Dot(offset, axis), Vector3.Dot(direction, axis), mine.Reach(axis) + theirs.Reach(axis) - Skin);
        }
    }

    /// <summary>How far a sphere can move along a ray before it meets the box; 0 when they overlap already.</summary>
    public bool SphereCast(Ray ray, float radius, float maxDistance, out float distance)
    {
        // The gap is a convex function of the distance travelled, so Newton's steps never pass the first contact.
        distance = 0;
        for (int step = 0; step < MaxSphereSteps && distance <= maxDistance; step++)
        {
            var centre = ray.Origin + ray.Direction * distance;
            var toBox = ClosestPoint(centre) - centre;
            float gap = toBox.Length() - radius;
            if (gap <= Skin)
            {
                return true;
            }

            float approach = Vector3.Dot(Vector3.Normalize(toBox), ray.Direction);
            if (approach <= Parallel)
            {
                return false;
            }

            distance += gap / approach;
        }

        return false;
    }

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private readonly struct Axes(in OrientedBox box)
    {
        private readonly Vector3 _x = Vector3.Transform(Vector3.UnitX, box.Rotation);
        private readonly Vector3 _y = Vector3.Transform(Vector3.UnitY, box.Rotation);
        private readonly Vector3 _z = Vector3.Transform(Vector3.UnitZ, box.Rotation);
        private readonly Vector3 _halfExtents = box.HalfExtents;

        public Vector3 this[int index] => index switch { 0 => _x, 1 => _y, _ => _z };

        /// <summary>Half the length of the box's shadow on a unit axis.</summary>
        public float Reach(Vector3 axis)
        {
            var alignment = new Vector3(Vector3.Dot(_x, axis), Vector3.Dot(_y, axis), Vector3.Dot(_z, axis));
            return Vector3.Dot(Vector3.Abs(alignment), _halfExtents);
        }
    }

    /// <summary>The stretch of a straight move during which two shapes overlap on every axis tried so far.</summary>
    private record struct Contact(float Enter, float Exit)
    {
        public static Contact Always => new(float.NegativeInfinity, float.PositiveInfinity);

        public void Narrow(float offset, float speed, float reach)
        {
            if (Math.Abs(speed) > Parallel)
            {
                float first = (offset - reach) / speed;
                float second = (offset + reach) / speed;
                Enter = Math.Max(Enter, Math.Min(first, second));
                Exit = Math.Min(Exit, Math.Max(first, second));
            }
            else if (Math.Abs(offset) > reach)
            {
                Enter = float.PositiveInfinity;
                Exit = float.NegativeInfinity;
            }
        }
    }
}
