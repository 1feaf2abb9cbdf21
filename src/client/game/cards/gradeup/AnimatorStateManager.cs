namespace App.GradeUpEffectScene;

/// <summary>Starts one flow of an animator, and reports once when a given state has played to its end.</summary>
public sealed class AnimatorStateManager(Animator animator) : Component
{
    public const string ParameterKey = "flow";

    string _endOfStateName = "";
    Action? _onCompleteCallBack;

    public void Init(int flow, string endOfStateName, Action? onCompleteCallBack)
    {
        (_endOfStateName, _onCompleteCallBack) = (endOfStateName, onCompleteCallBack);
        animator.SetInt(ParameterKey, flow);
    }

    protected override void OnUpdate()
    {
        if (!animator.IsActiveAndEnabled || !animator.IsIn(_endOfStateName) || animator.NormalizedTime < 1) return;
        animator.Enabled = false;
        _onCompleteCallBack?.Invoke();
    }
}
