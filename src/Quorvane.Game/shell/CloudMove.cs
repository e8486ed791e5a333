namespace Quorvane.Game;

/// <summary>
/// A background cloud or planet drifting across the screen. Plain clouds and planets spread over a
/// 12-slot layout as they appear; each wraps round at the screen's edge with a fresh size and speed.
/// The world kinds (world 1's clouds, world 2's planet) keep their places.
/// </summary>
public partial class CloudMove : Behaviour
{
    /// <summary>The placement slot of the last plain cloud or planet; a new session and world selection start again from 0.</summary>
    public static int cloudMoved;

    public bool isPlanet, isPlayetLevel2, isLevel1Cloud;

    /// <summary>Units per second and degrees per second, drawn at random.</summary>
    public float speed, rotateSpeed;

    public const float WrapX = 1040f;
    static readonly Vector3 Level2PlanetReturn = new(1043f, -313f, 0f);

    UiRect? rect;

    protected override void OnCreate() => rect = GetComponent<UiRect>();

    protected override void OnEnable()
    {
        if (!isLevel1Cloud && !isPlayetLevel2)
        {
            rotateSpeed = Rng.Range(-3f, -1f);
            cloudMoved += 1;
            var (x0, x1, y0, y1) = Slot(cloudMoved);
            if (cloudMoved < 1 || cloudMoved > 12) Log.Info("else = " + cloudMoved);
            var z = Transform.LocalPosition.Z;
            float x = Rng.Range(x0, x1), y = Rng.Range(y0, y1);
            Place(new Vector3(x, y, z));
        }
        SetRandomSizeAndSpeed();
    }

    /// <summary>The x and y ranges of a placement slot: a 3 × 2 grid visited column by column, twice; any other value the wide range.</summary>
    public static (float X0, float X1, float Y0, float Y1) Slot(int slot) => slot switch
    {
        1 or 7 => (-950f, -420f, 50f, 540f),
        2 or 8 => (-950f, -420f, -540f, -50f),
        3 or 9 => (-420f, 420f, 50f, 540f),
        4 or 10 => (-420f, 420f, -540f, -50f),
        5 or 11 => (420f, 950f, 50f, 540f),
        6 or 12 => (420f, 950f, -540f, -50f),
        _ => (-970f, 842f, -500f, 500f),
    };

    // Later kinds override earlier ones; every draw is made all the same.
    void SetRandomSizeAndSpeed()
    {
        float s = Rng.Range(0.6f, 1.7f);
        Transform.LocalScale = new Vector3(s, s, 1f);
        speed = Rng.Range(7f, 15f);
        if (isPlanet)
        {
            s = Rng.Range(0.04f, 0.07f);
            Transform.LocalScale = new Vector3(s, s, 1f);
            speed = Rng.Range(3.5f, 7f);
        }
        if (isPlayetLevel2)
        {
            Transform.LocalScale = new Vector3(1.5f, 1.5f, 0f);
            speed = Rng.Range(4f, 6f);
        }
        if (isLevel1Cloud)
        {
            s = Rng.Range(0.9f, 1.3f);
            Transform.LocalScale = new Vector3(s, s, 1f);
            speed = Rng.Range(9f, 25f);
        }
    }

    protected override void OnFrame()
    {
        var p = Transform.LocalPosition;
        float dt = Clock.Delta;
        if (isPlayetLevel2)
        {
            p.X -= speed * dt;
            Place(p.X < -WrapX ? Level2PlanetReturn : p);
        }
        else
        {
            p.X += speed * dt;
            if (p.X > WrapX)
            {
                Place(new Vector3(-WrapX, p.Y, p.Z));
                SetRandomSizeAndSpeed();
            }
            else Place(p);
        }
        if (isPlanet) Transform.RotateZ(rotateSpeed * dt);
    }

    void Place(Vector3 local) => UiPlace.SetLocalPosition(Transform, rect, local);
}
