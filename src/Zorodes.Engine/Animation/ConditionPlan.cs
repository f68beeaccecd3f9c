namespace Zorodes.Engine.Animation;

/// <summary>A condition with its parameter looked up; Param is -1 when the condition can never hold.</summary>
internal readonly record struct ConditionPlan(int Param, AnimatorControllerParameterType Type, AnimatorConditionMode Mode, float Threshold);
