using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// Counts a run as it is played: the coins its orders pay into the kitchen's balance and the seconds of play (game time, so a
/// pause does not count), from play to the end. The score is those coins plus ten a customer served, as the display counts.
/// </summary>
public sealed class RunSession : IDisposable
{
    /// <summary>Points a served customer adds to the score.</summary>
    public const int PointsPerCustomer = 10;

    private readonly Engine.Game _game;
    private readonly string _balance;
    private IDisposable? _watch;
    private double _startedAt = -1, _endedAt = -1;

    public RunSession(Engine.Game game, ModeKitchen kitchen)
    {
        _game = game;
        _balance = kitchen.Balance;
        // a run left for another scene stops counting
        game.Scenes.Loaded += Left;
    }

    /// <summary>Coins the run's orders paid.</summary>
    public int Coins { get; private set; }

    /// <summary>Play was pressed.</summary>
    public void Start()
    {
        _startedAt = _game.Time.Time;
        _watch ??= CoinBalance.Watch(_game.Prefs, Paid);
    }

    /// <summary>The run is over.</summary>
    public void Stop()
    {
        if (_endedAt < 0 && _startedAt >= 0) _endedAt = _game.Time.Time;
        Dispose();
    }

    /// <summary>Whole seconds from play to the end (or to now while it runs).</summary>
    public int Seconds => _startedAt < 0 ? 0 : (int)((_endedAt >= 0 ? _endedAt : _game.Time.Time) - _startedAt);

    /// <summary>The score of <paramref name="served"/> customers.</summary>
    public int Score(int served) => Coins + PointsPerCustomer * served;

    private void Paid(CoinChange change)
    {
        if (change.Cause == CoinCause.OrderPay && change.Key == _balance) Coins += (int)change.Amount;
    }

    private void Left(Scene scene) => Dispose();

    public void Dispose()
    {
        _watch?.Dispose();
        _watch = null;
        _game.Scenes.Loaded -= Left;
    }
}
