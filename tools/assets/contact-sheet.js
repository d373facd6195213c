// Tiles the built sprites on a checkerboard so they can be reviewed at a glance.
// Usage: node contact-sheet.js <sprites dir> <out.svg> [max tile] [name filter] [zoom: scale small ones up]
'use strict';

/**
 * Reads the width and height of each matching PNG from its bytes, works out a grid from the file
 * count, then adds one tile per file to a single SVG string that is written at the end. The images
 * are linked by absolute path, not embedded, so the sheet shows them only while the PNGs stay
 * where they were.
 */
const fs = require('fs');
const path = require('path');

const [dir, out, maxArg, onlyArg, zoom] = process.argv.slice(2);
const only = onlyArg && onlyArg !== '-' ? onlyArg : '';
const max = Number(maxArg || 180);
/**
 * Names must match a whole file name without .png; an empty list lets all PNGs through.
 */
const names = only ? only.split(',') : [];
const files = fs.readdirSync(dir).filter(f => f.endsWith('.png') && (!names.length || names.includes(f.slice(0, -4)))).sort();

function size(file) {
  const b = fs.readFileSync(file);
  // A PNG keeps its width and height as big-endian 32-bit numbers at bytes 16 and 20.
  return [b.readUInt32BE(16), b.readUInt32BE(20)];
}

/**
 * With max 180 a cell is 200 wide, giving 7 columns.
 */
const cols = Math.min(8, Math.max(1, Math.floor(1400 / (max + 20))));
const cell = max + 20;
const rows = Math.ceil(files.length / cols);
const W = cols * cell;
const H = rows * (cell + 18);
const esc = s => s.replace(/&/g, '&amp;').replace(/</g, '&lt;');
let body = '<defs><pattern id="chk" width="16" height="16" patternUnits="userSpaceOnUse">' +
  '<rect width="16" height="16" fill="#d8d8d8"/><rect width="8" height="8" fill="#f4f4f4"/><rect x="8" y="8" width="8" height="8" fill="#f4f4f4"/></pattern></defs>' +
  `<rect width="${W}" height="${H}" fill="#777"/>`;
files.forEach((f, i) => {
  const [w, h] = size(path.join(dir, f));
  // Without zoom a sprite only shrinks: 300x150 at max 180 gets 0.6 and becomes 180x90.
  const k = zoom ? max / Math.max(w, h) : Math.min(1, max / Math.max(w, h));
  const x = (i % cols) * cell + 10;
  const y = Math.floor(i / cols) * (cell + 18) + 10;
  const dw = w * k;
  const dh = h * k;
  body += `<rect x="${x}" y="${y}" width="${max}" height="${max}" fill="url(#chk)"/>` +
    `<image x="${x + (max - dw) / 2}" y="${y + (max - dh) / 2}" width="${dw}" height="${dh}" xlink:href="${path.resolve(dir, f)}"/>` +
    `<text x="${x}" y="${y + max + 14}" font-family="sans-serif" font-size="12" fill="#fff">${esc(f.slice(0, -4))} ${w}x${h}</text>`;
});
fs.writeFileSync(out, `<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="${W}" height="${H}">${body}</svg>`);
console.log(`${files.length} sprites on ${out}`);
