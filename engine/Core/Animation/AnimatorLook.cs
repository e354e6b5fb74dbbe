namespace Tovrin.Engine.Animation;

/// How an animator's parameters look on screen: a small piece of code that changes graphics or placement.
public abstract class AnimatorLook
{
    /// Called when the animator's object becomes live or the animator is reset: start the look over.
    public virtual void Restart(Animator animator)
    {
    }

    /// Called every frame the animator updates.
    public abstract void Animate(Animator animator, float deltaTime);
}
