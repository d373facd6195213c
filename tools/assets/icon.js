// The game's icon: a burger on a sunny badge, in the house look (flat fills, a white band on top, the dark outline). Each
// size is drawn for itself: the small ones drop the seeds and the lettuce's waves and keep their outline a whole pixel
// wide, so none of them is a scaled copy of another. Writes grill-rush-<size>.png for every size, grill-rush.ico (the
// sizes up to 256, PNG-coded, for Windows) and grill-rush.svg.
// Usage: node icon.js <out dir> <scratch dir>
'use strict';

const fs = require('fs');
const path = require('path');
const { execFileSync } = require('child_process');
const { svg, body, box, oval, OUT } = require('./lib/svg');

const SIZES = [16, 24, 32, 48, 64, 128, 256];

// Drawn in a 256-unit square; `px` is how many units one pixel of the output takes.
function icon(size) {
  const px = 256 / size;
  const small = size <= 24, medium = size <= 48;
  // outlines: one pixel on the smallest sizes, then growing to the sprites' weight
  const sw = Math.max(px, small ? px : medium ? 1.5 * px : 7);
  const o = (extra = {}) => ({ sw, ...extra });
  const defs = '<radialGradient id="sun" cx="128" cy="96" r="190" gradientUnits="userSpaceOnUse">' +
    '<stop offset="0" stop-color="#FFF3C4"/><stop offset="0.55" stop-color="#FFD56A"/><stop offset="1" stop-color="#FFB743"/></radialGradient>';
  const m = sw / 2 + (small ? 0 : px);
  let s = `<path d="M${m + 44} ${m}H${256 - m - 44}Q${256 - m} ${m} ${256 - m} ${m + 44}V${256 - m - 44}Q${256 - m} ${256 - m} ${256 - m - 44} ${256 - m}` +
    `H${m + 44}Q${m} ${256 - m} ${m} ${256 - m - 44}V${m + 44}Q${m} ${m} ${m + 44} ${m}Z" fill="url(#sun)" stroke="${OUT}" stroke-width="${sw}"/>`;
  if (!small) {
    // the menu's sun rays, faint
    let rays = '';
    for (let i = 0; i < 16; i += 2) {
      const a0 = (i / 16) * Math.PI * 2, a1 = ((i + 1) / 16) * Math.PI * 2;
      const p = a => `${(128 + Math.cos(a) * 180).toFixed(1)} ${(96 + Math.sin(a) * 180).toFixed(1)}`;
      rays += `M128 96L${p(a0)}L${p(a1)}Z`;
    }
    s += `<clipPath id="badge"><rect x="${m}" y="${m}" width="${256 - 2 * m}" height="${256 - 2 * m}" rx="44"/></clipPath>` +
      `<path d="${rays}" fill="#fff" opacity="0.18" clip-path="url(#badge)"/>`;
  }
  // bottom bun, patty, lettuce, top bun: the title plate's burger, stood up (a little larger where pixels are few)
  const grow = small ? 1.2 : 1;
  s += `<g transform="translate(128 128) scale(${grow}) translate(-128 -132)">`;
  s += box(46, 178, 164, 38, 19, '#EFA13C', o({ hl: 0.2 }));
  s += box(34, 140, 188, 46, 23, '#7A3E1E', o({ hl: 0.22, sh: 0.15 }));
  if (medium) s += box(30, 126, 196, small ? 26 : 22, 10, '#78C142', o({ hl: 0.2, sh: 0 }));
  else {
    let wave = 'M32 132';
    for (let x = 32; x < 224; x += 24) wave += `Q${x + 12} 162 ${x + 24} 132`;
    s += body(`${wave}V126H32Z`, '#78C142', [32, 126, 192, 24], o({ hl: 0.2, sh: 0 }));
  }
  s += body('M40 132C40 70 80 40 128 40C176 40 216 70 216 132Z', '#F2A53F', [40, 40, 176, 92], o({ hlFrac: 0.32 }));
  if (!medium) {
    for (const [x, y, r] of [[96, 74, -20], [128, 62, 0], [160, 74, 20], [76, 102, -30], [112, 96, -8], [146, 96, 10], [182, 102, 30]]) {
      s += `<ellipse cx="${x}" cy="${y}" rx="9" ry="5" transform="rotate(${r} ${x} ${y})" fill="#FFF6DA" stroke="${OUT}" stroke-width="${Math.max(px, 2.5)}"/>`;
    }
  } else if (size >= 48) {
    for (const [x, y] of [[100, 80], [128, 68], [156, 80]]) s += oval(x, y, 8, 5, '#FFF6DA', o({ hl: 0, sh: 0, sw: px }));
  }
  s += '</g>';
  return svg(256, 256, s, defs).replace('width="256" height="256"', `width="${size}" height="${size}"`);
}

// An .ico holding PNG images: a six-byte header, a sixteen-byte entry per image, then the images.
function ico(pngs) {
  const header = Buffer.alloc(6 + 16 * pngs.length);
  header.writeUInt16LE(0, 0);
  header.writeUInt16LE(1, 2);
  header.writeUInt16LE(pngs.length, 4);
  let offset = header.length;
  pngs.forEach(({ size, data }, i) => {
    const e = 6 + 16 * i;
    header.writeUInt8(size >= 256 ? 0 : size, e);
    header.writeUInt8(size >= 256 ? 0 : size, e + 1);
    header.writeUInt8(0, e + 2);
    header.writeUInt8(0, e + 3);
    header.writeUInt16LE(1, e + 4);
    header.writeUInt16LE(32, e + 6);
    header.writeUInt32LE(data.length, e + 8);
    header.writeUInt32LE(offset, e + 12);
    offset += data.length;
  });
  return Buffer.concat([header, ...pngs.map(p => p.data)]);
}

const [outDir, scratch] = process.argv.slice(2);
if (!outDir || !scratch) {
  console.error('usage: node icon.js <out dir> <scratch dir>');
  process.exit(2);
}
fs.mkdirSync(outDir, { recursive: true });
fs.mkdirSync(scratch, { recursive: true });
const pngs = SIZES.map(size => {
  const file = path.join(scratch, `icon-${size}.svg`);
  fs.writeFileSync(file, icon(size));
  const png = path.join(outDir, `grill-rush-${size}.png`);
  execFileSync('rsvg-convert', ['-w', String(size), '-h', String(size), '-o', png, file]);
  return { size, data: fs.readFileSync(png) };
});
fs.writeFileSync(path.join(outDir, 'grill-rush.ico'), ico(pngs));
fs.writeFileSync(path.join(outDir, 'grill-rush.svg'), icon(256));
console.log(`icon written to ${outDir}: ${SIZES.join(', ')} px and grill-rush.ico`);
