// Writes every sprite as SVG into a scratch folder and rasterizes it with
// rsvg-convert at its native size into assets/sprites/<name>.png.
// Usage: node make.js <twemoji svg dir> <sprites out dir> <scratch dir> [name filter]
'use strict';

/**
 * Collects the sprite records from the listed modules, checks their names and turns each selected
 * one into a PNG through an external converter. Records need name, w, h and svg; source is
 * optional and only feeds the manifest. The top-level code runs first and synchronously, then main
 * starts the conversions.
 */
const fs = require('fs');
const path = require('path');
const { execFile } = require('child_process');
const twemoji = require('./lib/twemoji');

const [twemojiDir, outDir, scratch, only] = process.argv.slice(2);
if (!twemojiDir || !outDir || !scratch) {
  console.error('usage: node make.js <twemoji svg dir> <sprites out dir> <scratch dir> [name filter]');
  process.exit(2);
}
// Must precede the group calls below, since emoji() reads its files from this folder.
twemoji.setRoot(twemojiDir);

const groups = [
  require('./icons').icons,
  require('./customers').customers,
  require('./food').food,
  require('./containers').containers,
  require('./kitchen').kitchen,
  require('./stations').stations,
  require('./ui').ui,
  require('./screens').screens,
  require('./ux').ux,
  require('./progress').progress,
  require('./sound').sound,
  require('./steakhouse').steakhouse,
  require('./tutor').tutor,
  require('./polish').polish,
  require('./menu-steakhouse').menuSteakhouse,
];

const sprites = groups.flatMap(g => g());
const seen = new Set();
// The name becomes the file name, so a repeated one would overwrite an earlier sprite.
for (const s of sprites) {
  if (seen.has(s.name)) throw new Error(`duplicate sprite ${s.name}`);
  seen.add(s.name);
}

fs.mkdirSync(outDir, { recursive: true });
fs.mkdirSync(scratch, { recursive: true });

const todo = sprites.filter(s => !only || s.name.includes(only));

function rasterize(s) {
  const svgFile = path.join(scratch, `${s.name}.svg`);
  fs.writeFileSync(svgFile, s.svg);
  const png = path.join(outDir, `${s.name}.png`);
  // Arguments go to the converter without a shell, so names with spaces, such as "Burger Bun",
  // need no quoting.
  return new Promise((resolve, reject) => {
    execFile('rsvg-convert', ['-w', String(s.w), '-h', String(s.h), '-o', png, svgFile], (err, _o, stderr) => {
      if (err) reject(new Error(`${s.name}: ${stderr || err.message}`));
      else resolve();
    });
  });
}

async function main() {
  const width = 8;
  let next = 0;
  const workers = Array.from({ length: width }, async () => {
    // The eight workers share next. Test and increment run with no await between them, so no
    // sprite is taken twice.
    while (next < todo.length) await rasterize(todo[next++]);
  });
  await Promise.all(workers);
  // Lists all sprites, not just the filtered ones, so a partial run still writes a full manifest.
  const rows = sprites.map(s => `${s.name}\t${s.w}x${s.h}\t${s.source || 'procedural'}`).sort();
  const manifest = ['name\tsize\tsource (Twemoji code points, or procedural)', ...rows].join('\n') + '\n';
  fs.writeFileSync(path.join(scratch, 'manifest.tsv'), manifest);
  console.log(`${todo.length} sprites written to ${outDir}`);
}

main().catch(e => { console.error(e.message); process.exit(1); });
