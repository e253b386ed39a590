namespace Vorpuffs.Game;

/// <summary>The ball pit's touch area: a tap on it makes the wading pet hop.</summary>
public sealed class BallPitSeat : Engine.Component, ITouchable
{
    public ToyBallPit? ballPit;

    public void OnTouch(ZumiTouch touch) => ballPit?.OnTouch(touch);
}
