namespace Varnok;

public partial class CalcOperation
{
    const int RemainderPriority = 97, ProductPriority = 98, SumPriority = 99;

    /// <summary>An operator with two operands. A lower priority is applied earlier.</summary>
    public class Operation
    {
        protected int priority = SumPriority;

        public virtual int PrioRity { get => priority; set => priority = value; }

        public virtual decimal OperationResult(decimal a, decimal b) => 0;
    }

    public class ModOperation : Operation
    {
        public override int PrioRity => RemainderPriority;

        public override decimal OperationResult(decimal a, decimal b) => a % b;
    }

    public class MultipOperation : Operation
    {
        public override int PrioRity => ProductPriority;

        public override decimal OperationResult(decimal a, decimal b) => a * b;
    }

    public class DivOperation : Operation
    {
        public override int PrioRity => ProductPriority;

        public override decimal OperationResult(decimal a, decimal b) => a / b;
    }

    public class AddOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a + b;
    }

    public class SubOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a - b;
    }
}
