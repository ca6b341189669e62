namespace Varnok;

/// <summary>One cell of a recycling list. A subclass draws its item in <see cref="configureCellData"/>.</summary>
public class ScrollCell : Component
{
    public cellDataArgs? cellArgs;

    ScrollLoopController? controller;
    object? dataObject;
    int dataIndex;

    /// <summary>The item; setting it redraws the cell.</summary>
    [NotCopied]
    public object? DataObject
    {
        get => dataObject;
        set
        {
            dataObject = value;
            configureCellData();
        }
    }

    public int DataIndex => dataIndex;
    public ScrollLoopController? Controller => controller;

    public void init(ScrollLoopController? controller, object? data, int index) =>
        (this.controller, dataObject, dataIndex) = (controller, data, index);

    public virtual void configureCellData() { }
}

/// <summary>An item of a recycling list.</summary>
public sealed class cellDataArgs
{
    public object? data;
    public object? initData;
}
