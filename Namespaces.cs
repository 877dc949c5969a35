// Lets the global usings compile while a layer is still empty.
namespace Derevezir.Engine { }
namespace Derevezir.Platform { }
namespace Derevezir.Platform.Local { }
namespace Derevezir.Klondike { }
namespace Derevezir.Game { }
namespace Derevezir.Driver { }
namespace QS { }
