using System.Collections;
using Engine.Physics3D;

namespace QVR.TableTennis;

/// <summary>
/// The ball, on a small fixed-step flight of its own under the physics gravity: it bounces on the table, stops
/// against the net, and is watched every 0.2 s for leaving play, which settles the point by the side it left on
/// and the bounces it made there. A served ball floats at its spot until a paddle strikes it.
/// </summary>
public class BallPingPong : MonoBehaviour
{
    public const float Radius = 0.35f, TableHalfX = 5f, TableHalfZ = 9f, TableTop = 0f, NetHeight = 1.1f;
    public const float Bounce = 0.86f;
    /// <summary>How long a served ball may float unstruck, and a ball lie still in play, before the game moves on.</summary>
    public const float ServeWait = 8f, ComputerServeWait = 3f, RestWait = 3f;

    public bool is2Player = true;
    public PingPongComputer? Computer;
    public PingPongSound? PingPongSound;
    public PingPongController? PingPongController;
    public Vector3 velocity;
    public bool useGravity;
    public bool isPlayer1Serving;
    public bool isPlayer1Side;
    public Transform? BallInit1, BallInit2;
    public ParticleBurst? ParticleSystem;
    public bool isInTable = true;
    public int BallTouchTable;
    public bool isServing;

    /// <summary>The ball's shadow, kept under it on the table or the floor.</summary>
    public Transform? shadow;
    public const float FloorY = -5.5f;

    float _floating, _resting;

    protected override void LateUpdate()
    {
        if (shadow == null) return;
        var p = transform.position;
        bool overTable = MathF.Abs(p.X) <= TableHalfX && MathF.Abs(p.Z) <= TableHalfZ && p.Y >= TableTop;
        shadow.position = new Vector3(p.X, overTable ? TableTop + 0.02f : FloorY + 0.02f, p.Z);
    }

    protected override void Start()
    {
        isPlayer1Side = transform.position.Z <= 0;
        StartCoroutine(PointSystemLoop());
    }

    public IEnumerator PointSystemLoop()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.2f);
            PointSystem();
        }
    }

    public static bool Out(Vector3 p) => p.X > 12 || p.X < -12 || p.Z > 20 || p.Z < -20 || p.Y < -6;

    /// <summary>
    /// Who wins the point for a ball leaving play at <paramref name="z"/> after <paramref name="touches"/> bounces
    /// on that side since it last crossed the net: player 1 (true) or player 2 (false).
    /// </summary>
    public static bool Player1Wins(float z, int touches) => z > 0 ? touches != 0 : touches == 0;

    public void PointSystem()
    {
        if (!isInTable || !Out(transform.position)) return;
        SetScore(Player1Wins(transform.position.Z, BallTouchTable));
    }

    public void SetScore(bool isPlayer1)
    {
        isInTable = false;
        PingPongController?.SetScore(isPlayer1, 1);
        isPlayer1Serving = isPlayer1;
        StartAgain(4);
    }

    public void StartAgain(float time) => StartCoroutine(startAgain(time));

    public IEnumerator startAgain(float time)
    {
        if (!is2Player) Computer?.GoBack(true);
        yield return new WaitForSeconds(time);
        if (!is2Player) Computer?.GoBack(false);
        SetUpServe();
    }

    void SetUpServe()
    {
        if (isPlayer1Serving)
        {
            isPlayer1Side = true;
            if (!is2Player && Computer != null) Computer.isServing = false;
            if (BallInit1 != null) transform.position = BallInit1.position;
        }
        else
        {
            isPlayer1Side = false;
            if (BallInit2 != null) transform.position = BallInit2.position;
            if (!is2Player && Computer != null) StartCoroutine(ComputerServing());
        }
        isServing = false;
        velocity = Vector3.Zero;
        useGravity = false;
        isInTable = true;
        BallTouchTable = 0;
        _floating = _resting = 0;
    }

    public IEnumerator ComputerServing()
    {
        yield return new WaitForSeconds(Random.Range(0.4f, 1.7f));
        if (Computer == null) yield break;
        Computer.isServing = true;
        Computer.servingPos = new Vector3(Random.Range(-2.7f, 2.7f), Computer.servingPos.Y, Computer.servingPos.Z);
        yield return new WaitForSeconds(0.7f);
        Computer.isServing = false;
    }

    public void AddVelocityToBall(Vector3 v)
    {
        ParticleSystem?.Play();
        velocity = v;
    }

    public void IsServing() => isServing = true;

    public void SetServing(bool value) => isPlayer1Serving = value;

    public void ChangeOfService(bool player1Serves)
    {
        isPlayer1Serving = player1Serves;
        if (player1Serves && Computer != null) Computer.isServing = false;
    }

    public bool GetBallSide() => isPlayer1Side;

    public Transform GetTransform() => transform;

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        Watch(dt);
        if (!useGravity && velocity == Vector3.Zero) return;
        var p = transform.position;
        if (useGravity) velocity += Physics.gravity * dt;
        var next = p + velocity * dt;

        // The net: a ball crossing the middle below its top stops against it and drops; above it, it crosses.
        if (MathF.Sign(next.Z) != MathF.Sign(p.Z) && next.Z != 0)
        {
            if (next.Y - Radius < TableTop + NetHeight && MathF.Abs(next.X) <= TableHalfX + 0.3f && next.Y > TableTop - 0.5f)
            {
                velocity = new Vector3(velocity.X * 0.3f, velocity.Y, -velocity.Z * 0.15f);
                next = new Vector3(next.X, next.Y, p.Z);
            }
            else CrossNet();
        }
        // The table top: a bounce, counted for the side it lands on.
        if (velocity.Y < 0 && next.Y - Radius <= TableTop && p.Y - Radius >= TableTop - 0.2f
            && MathF.Abs(next.X) <= TableHalfX && MathF.Abs(next.Z) <= TableHalfZ)
        {
            next = new Vector3(next.X, TableTop + Radius, next.Z);
            velocity = new Vector3(velocity.X * 0.97f, -velocity.Y * Bounce, velocity.Z * 0.97f);
            // A bounce too weak to leave the table again leaves the ball rolling on it.
            if (velocity.Y < 1f) velocity = new Vector3(velocity.X, 0, velocity.Z);
            OnTable();
        }
        else if (MathF.Abs(next.X) <= TableHalfX && MathF.Abs(next.Z) <= TableHalfZ && next.Y - Radius <= TableTop && p.Y - Radius >= TableTop - 0.2f)
        {
            // Rolling: kept on the top, slowed by the cloth.
            next = new Vector3(next.X, TableTop + Radius, next.Z);
            velocity = new Vector3(velocity.X * 0.99f, 0, velocity.Z * 0.99f);
        }
        transform.position = next;
    }

    /// <summary>
    /// Keeps the rally going: a served ball nobody strikes passes the serve to the other side (the computer tries
    /// again), and a ball come to rest on the table is judged as if it had left play where it lies.
    /// </summary>
    void Watch(float dt)
    {
        if (!isInTable || PingPongController is { Kit.Playing: false }) return;
        if (!isServing)
        {
            _floating += dt;
            bool computerServes = !is2Player && !isPlayer1Serving;
            if (_floating >= (computerServes ? ComputerServeWait : ServeWait))
            {
                _floating = 0;
                if (computerServes) StartCoroutine(ComputerServing());
                else
                {
                    ChangeOfService(!isPlayer1Serving);
                    SetUpServe();
                }
            }
            return;
        }
        _resting = velocity.Length() < 0.5f ? _resting + dt : 0;
        if (_resting >= RestWait) SetScore(Player1Wins(transform.position.Z, BallTouchTable));
    }

    void CrossNet()
    {
        BallTouchTable = 0;
        isPlayer1Side = !isPlayer1Side;
    }

    void OnTable()
    {
        ParticleSystem?.Play();
        PingPongSound?.PlayTableSound();
        BallTouchTable++;
    }

    /// <summary>Struck by a paddle: gravity on, the old flight forgotten.</summary>
    public void Struck()
    {
        useGravity = true;
        velocity = Vector3.Zero;
        _resting = 0;
    }
}
