namespace Halden.Story.Driver.SystemDialogs;

/// <summary>What the story needs to know about an answer when it comes back.</summary>
public interface ISelectItemParameter
{
    int Id { get; }
}

/// <summary>One answer of a choice. Its text still holds its variables.</summary>
public readonly record struct SelectItemValue(string Text, ISelectItemParameter Parameter);

public interface ISelectItemData
{
    IReadOnlyList<SelectItemValue> GetSelectItemValues();

    Option<SelectItemValue> FindSelectItemValue(int index);
}

/// <summary>A question, the character who asks it, and its answers in the order shown.</summary>
public sealed class DefaultSelectItemData(Option<string> charaCode, string message, SelectItemValue[] values) : ISelectItemData
{
    public Option<string> CharaCode => charaCode;

    public string Message => message;

    public IReadOnlyList<SelectItemValue> GetSelectItemValues() => values;

    public Option<SelectItemValue> FindSelectItemValue(int index) =>
        index >= 0 && index < values.Length ? Option.Some(values[index]) : default;
}
