namespace Rollcrest.Game;

// What a kind of bike adds to the shared motion: its sounds, its effects and its calls to the interface.
public abstract partial class BikerBase
{
    public abstract void Death();

    protected abstract void hitTrigger(Collider other);

    protected abstract void onJump();

    protected abstract void onGround();

    protected virtual void OnLand() { }

    protected virtual void OnTurnAround() { }

    protected virtual void OnTouchBox() { }

    protected virtual void StartDashEffect() { }

    protected virtual void CancelSuperDashEffect() { }

    protected virtual void playJetSound() { }

    protected virtual void playJetSoundPerfect() { }

    protected virtual void playBuffSound() { }

    protected virtual void ShowDashUI() { }

    protected virtual void ShowPerfectDashUI() { }

    protected virtual void Touchdown() { }

    protected virtual void SpinCoin() { }
}
