"""Sums the TRX files that `dotnet test --logger trx` wrote and names every test that failed.

Usage: test_summary.py RESULTS_DIR
Prints the failed tests, one a line, then a last line "PASSED FAILED SKIPPED" of whole numbers.
"""

import pathlib
import sys
import xml.etree.ElementTree as ElementTree

TRX = "{http://microsoft.com/schemas/VisualStudio/TeamTest/2010}"


def summarise(results_dir: pathlib.Path) -> tuple[int, int, int, list[str]]:
    passed = failed = skipped = 0
    failures: list[str] = []
    for trx in sorted(results_dir.rglob("*.trx")):
        root = ElementTree.parse(trx).getroot()
        for result in root.iter(f"{TRX}UnitTestResult"):
            outcome = result.get("outcome", "")
            if outcome == "Passed":
                passed += 1
            elif outcome in ("NotExecuted", "Inconclusive"):
                skipped += 1
            else:
                failed += 1
                failures.append(f"{result.get('testName')} ({outcome})")
    return passed, failed, skipped, failures


def main() -> int:
    passed, failed, skipped, failures = summarise(pathlib.Path(sys.argv[1]))
    for failure in failures:
        print(f"FAILED {failure}")
    print(passed, failed, skipped)
    return 0


if __name__ == "__main__":
    sys.exit(main())
